/*
 * Fits a sauna door with a bar that swings down across it, a lever beside it and steam behind it.
 * Build hands the clip players of bar and lever and the main steam emitter to the house's
 * openDoors, which can then drive them. Two volumes, one outside the sauna and one in the cellar
 * hall, share the steam holder, which starts switched off. The emitter's Emitting flag is the one
 * state of the steam: Leak copies it every frame to the puffs under the door and to the hiss.
 */
using static Vedmora.Content.Materials;

namespace Vedmora.Content;

/// <summary>What turns the sauna into a trap: the bar across its door, the lever beside it, and the steam.</summary>
public static class SaunaTrap
{
    const float BarLength = 3.3f, BarHeight = 2.05f, BarStandsOff = 0.62f, Pivot = 1.65f;

    /// <summary>
    /// The origin is the pivot, 0.2 above the bar's foot, so the upright bar runs from -0.2 to 3.1.
    /// </summary>
    static readonly Vector3 BarSize = new(0.26f, BarLength, 0.14f), BarMiddle = Vector3.UnitY * (BarLength / 2 - 0.2f);

    static readonly Model Bar = new(m => m.Use(ChippedWood, 0xE0D8C0).Box(BarMiddle, BarSize, 0.03f)
        .Use(Iron).Box(default, new(0.3f, 0.5f, 0.16f)).Box(new(0, 2.9f, 0), new(0.3f, 0.14f, 0.16f))
        .Rod(new(0, 0, -0.1f), new(0, 0, 0.14f), 0.07f));

    /// <summary>
    /// A pivot block and a hook that takes the lowered bar. Lying down, the bar ends at x = 3.1 -
    /// 1.65 = 1.45, within the hook's 1.36 to 1.52. Its underside is at 2.05 - 0.13 = 1.92, just
    /// above the ledge at 1.91, and its front at 0.69, just behind the lip at 0.71. Change any of
    /// these sizes together with the bar's.
    /// </summary>
    static readonly Piece Irons = Carpentry.Loose("Bar irons", m => m.Use(Iron)
        .Box(new(-Pivot, BarHeight, 0.36f), new(0.3f, 0.4f, 0.34f), 0.02f)
        .Box(1.36f, BarHeight - 0.22f, 0.2f, 1.52f, BarHeight - 0.14f, 0.78f)
        .Box(1.36f, BarHeight - 0.14f, 0.71f, 1.52f, BarHeight + 0.2f, 0.78f));

    static readonly Piece Valve = Carpentry.Loose("Steam valve", m =>
    {
        // The pipe reaches 2.2 below the origin, so the piece must be put up by 2.2 to stand on
        // the floor, as Build does.
        m.Use(Copper).Rod(new(0, -2.2f, 0.16f), new(0, 2.2f, 0.16f), 0.09f, sides: 8)
            .Use(Brass).Sphere(new(0, 0, 0.18f), 0.2f).Cylinder(new(0, -0.3f, 0.16f), 0.14f, 0.6f, 8);
        m.Gauge(new(0, 1, 0.26f));
    });

    static readonly Model Handle = new(m => m.Use(Steel).Rod(default, new(0, 0, 0.6f), 0.035f)
        .Use(Enamel, 0xC02818).Rod(new(0, 0, 0.45f), new(0, 0, 0.8f), 0.07f, sides: 8));

    public static void Build(Room outside, Room sauna)
    {
        var house = outside.House;
        var (ray, vedmora) = (house.The<openDoors>(), house.Vedmora.Mind);
        // Bar, lever and leak are placed from this doorway, but several volumes and corners below
        // use fixed coordinates and must be moved by hand if the plan changes.
        var way = outside.DoorwayTo(sauna.Plan).Way;
        ray.bastuBom = HangBar(outside.Put(Irons, way.X, way.Z, Facing.West), house);
        ray.bastuSpak = FitLever(outside.Put(Valve, way.X - 0.2f, way.Z - 2.5f, Facing.West, up: 2.2f), house);

        var holder = sauna.Put("Steam holder", 37, way.Z, up: 1).Off();
        ray.bastuSteam = Steam(holder, outside.At(way.X - 0.35f, way.Z, up: 0.1f));
        outside.Volume("Steam on", 30.5f, 21.5f, new Vector3(7, 3, 12)).Add(new TriggerBastuOn { bastuSteam = holder });
        house[Plan.CellarHall].Volume("Steam off", 18, 20, new Vector3(7, 3, 15)).Add(new TriggerBastuOff { bastuSteam = holder });

        var farCorner = sauna.At(39.4f, 21.6f, up: 0.1f);
        sauna.Volume("Sauna volume", 37.2f, way.Z, new Vector3(5.2f, 4, 6.6f))
            .With(new BastuTrigger { vedmora = vedmora }, new SaunaEcho(sauna.Plan.Bounds, farCorner));
        // Built while switched off, at the same corner that the echo is given, so the two must
        // move together.
        ray.noiceObjectBastu = sauna.Root.Child("Noise in the sauna", farCorner + Vector3.UnitY * 0.3f).Off();
        Noises.FallingNoise.Build(ray.noiceObjectBastu);

        // The door leaf and endDay are looked up when this callback runs, not during Build, so
        // neither has to exist yet when the trap is built.
        house.Later(() =>
        {
            house.The<endDay>().bastuSteamHolder = holder;

            // On the leaf's inner side, so that it meets the lowered bar only when the door is forced.
            var leaf = ray.bastuDoor;
            var destroyer = leaf.Child("Bar destroyer").Tagged(bomDestroyTrigger.Destroyer);
            // Set in the house's space to the height of the bar, after which the sphere follows
            // the leaf as its child.
            destroyer.Position = outside.At(way.X, way.Z, BarHeight);
            destroyer.Add(new SphereCollider(0.15f) { IsTrigger = true });
        });
    }

    /// <summary>
    /// The bar hangs upright and swings by -90 about z, which lays it toward +x into the hook. The
    /// clip player is added last because Add returns it, while With passes on the object.
    /// </summary>
    static ClipPlayer HangBar(SceneObject irons, HouseScene house) => irons.Child("Sauna bar", new Vector3(-Pivot, BarHeight, BarStandsOff))
        .Showing(Bar)
        .With(new Body { Kinematic = true }, new BoxCollider(BarSize) { Centre = BarMiddle }, new NeverUnderfoot())
        .AimedAt(openDoors.BarUp, BarSize + new Vector3(0.35f, 0.3f, 0.15f), BarMiddle)
        .With(new bomDestroyTrigger { vedmora = house.Vedmora.Mind, taBortPlanka = Sounds.TimberSnaps }, Remark.Of(house, "hint.saunaBar"))
        .Add(new ClipPlayer(Motions.Swing("BastuBomNer", new(0, 0, -90), 0.35f), Motions.Swing("BastuBomUpp", default, 0.6f)));

    /// <summary>
    /// The aim box stays on the lever while the clips turn only its child, which they find by the
    /// name "Handle"; rename both together.
    /// </summary>
    static ClipPlayer FitLever(SceneObject valve, HouseScene house)
    {
        var lever = valve.Child("Steam lever", Vector3.UnitZ * 0.25f).AimedAt(openDoors.SteamOff, new(0.9f, 1.4f, 0.8f));
        lever.Child("Handle").Showing(Handle).LocalEuler = new Vector3(-50, 0, 0);
        return lever.With(Remark.Of(house, "hint.saunaLever")).Add(new ClipPlayer(
            Motions.Swing("BastuSpakOn", new(100, 0, 0), 0.4f, "Handle"), Motions.Swing("BastuSpakOff", default, 0.4f, "Handle")));
    }

    /// <summary>
    /// Returns only the cloud in the sauna. The leak at the threshold needs no handle, since it
    /// follows the cloud through Leak.
    /// </summary>
    static Particles Steam(SceneObject holder, Vector3 threshold)
    {
        var cloud = Puffs(holder.Position, new Vector3(3, 3, 1), rate: 7, size: 2.6f);
        var leak = Puffs(threshold, new Vector3(0.1f, 2.2f, 0.1f), rate: 9, size: 1.2f);
        holder.With(new SoundSource { Clip = Sounds.SteamLoop, Loops = true, Range = 20 }, new Leak(cloud, leak));
        return cloud;

        Particles Puffs(Vector3 at, Vector3 source, float rate, float size)
        {
            // Both emitters start idle. Each puff grows to three times its size as it fades out,
            // and at full steam about 7 * 2.6 = 18 are alive in the cloud.
            var vent = holder.Child("Steam");
            vent.Place(at, Turn.Euler(-90, 0, 0));
            return vent.Add(new Particles(Smoke)
            {
                Emitting = false,
                Rate = rate,
                Life = 2.6f,
                Speed = 1,
                Source = source,
                Size = (size / 3, size),
                Color = (Color.Hex(0xE8E4DC, 0.5f), Color.Hex(0xE8E4DC, 0)),
            });
        }
    }

    /// <summary>Shows from outside that the steam is on: it hisses, and curls out under the door.</summary>
    sealed class Leak(Particles steam, Particles underTheDoor) : Component
    {
        protected override void OnFrame()
        {
            var hiss = Owner.Get<SoundSource>();
            underTheDoor.Emitting = steam.Emitting;
            // Testing IsPlaying first keeps the loop from being started anew every frame.
            if (!steam.Emitting) hiss.Stop();
            else if (!hiss.IsPlaying) hiss.Play();
        }
    }
}
