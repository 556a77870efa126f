namespace Vedmora.Content;

/// <summary>The two tricks that the dead mother plays with her head. Each waits across the whole width of a room.</summary>
static class Apparitions
{
    const float Flight = selfDestructMomFly.FlightSeconds;

    static readonly Model Blackness = new(m => m.Use(Materials.Glowing with { TwoSided = true }, Color.Black).Quad(default, 3, 1.2f));

    /// <summary>It weaves out of the far dark, hangs before him for a moment, and goes through his skull.</summary>
    static readonly Clip Swoop = new Clip("Swoop", Flight)
        .Move("", (0, new(-1.2f, 0.9f, 5.5f)), (0.3f, new(0.45f, 0.2f, 2.6f)), (0.58f, new(0, 0.03f, 1)), (0.86f, new(0, 0.13f, 0.8f)),
            (Flight, new(0, 0.2f, 0.1f)))
        .Rotate("", t => new(0, 0, 40 * (Flight - t) * MathF.Cos(7 * t) + 2 * MathF.Sin(90 * t)))
        .Sounding(0, Sounds.FlyingHead);

    static readonly Clip Shriek = new Clip("Shriek", 0.1f)
        .Rotate("", t => new(0, 0, 14 - 200 * t))
        .Sounding(0, Sounds.FaceFlash);

    /// <summary>The zone in which her face fills his view.</summary>
    public static SceneObject Face(Room room, float z)
    {
        var flash = room.Put("Face flash", 0, 0).Off().With(new InHisFace());

        // Small and very near, so that no wall can come between.
        flash.Child("Blackness", Vector3.UnitZ * 0.44f).Add(new Visual(Blackness) { CastsShadow = false });
        var face = flash.Child("Face", new Vector3(0, 0.055f, 0.32f)).With(Shriek.Playing());
        Head(face, scale: 0.52f);
        return Across(room, "Face zone", z).With(new FaceZone { face = room.Root.Add(new MomHead { momFaceScare = flash }) });
    }

    /// <summary>What must be switched on for her head to lie in wait.</summary>
    public static SceneObject FlyingHead(Room room, float z)
    {
        var flight = room.Put("Flying head", 0, 0).Off().With(new InHisFace());
        var head = flight.Child("Swoop").With(Swoop.Playing());
        flight.With(new selfDestructMomFly { head = flight }, new animationSpeed { quillaven = Head(head, scale: 1.3f).Clips });

        var ambush = Across(room, "Flying head zone", z).Off();
        ambush.Add(new resetFloorTrigger { bats = flight, triggerHolder = ambush });
        return room.Put("Flying head's cue", 0, 0).Off().With(new startMomHead { head = ambush });
    }

    /// <summary>Far paler than the room could make it.</summary>
    static MotherFigure Head(SceneObject mover, float scale)
    {
        var place = mover.Child("Facing him", yaw: 180);
        place.LocalScale = new Vector3(scale);
        var head = MotherFigure.Severed(place);
        foreach (var visual in place.Below<Visual>()) visual.Tint = new Color(1.35f, 1.85f, 2.1f);
        return head;
    }

    static SceneObject Across(Room room, string name, float z) =>
        room.Volume(name, room.Plan.Bounds.Centre.X, z, new Vector3(room.Plan.Bounds.Size.X - 1, 4, 0.8f));
}
