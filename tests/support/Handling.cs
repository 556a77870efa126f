namespace Vedmora.Tests;

/// <summary>Spares a test the walk between things; what the player then does to them, he does with keys and mouse.</summary>
public static class Handling
{
    /// <summary>Long enough for a pass of the scanner.</summary>
    const float Glance = 0.12f;

    extension(Playthrough game)
    {
        public PickUp Hand => game.House.Hand.Scanner;

        public Hint? HintShown => game.Hand.hintTexts.Where(hint => hint.Value.IsLive).Select(hint => (Hint?)hint.Key).SingleOrDefault();

        public SceneObject Tagged(string tag) => game.World.FindTagged(tag)[0];

        public SceneObject Dropped(ItemKind kind) => game.World.Find(Items.Of(kind).Drop.Template.CopyName)!;

        /// <summary>A place to stand from which the look ray reaches a thing, if there is one.</summary>
        public Vector3? PlaceToReach(SceneObject thing)
        {
            var (physics, target) = (game.World.Physics, MiddleOf(thing));
            foreach (var distance in new[] { 2.2f, 3, 1.4f, 3.8f })
                for (var bearing = 0; bearing < 360; bearing += 15)
                {
                    var above = target + Vector3.Transform(Vector3.UnitZ * distance, Turn.Yaw(bearing)) + Vector3.UnitY * 0.3f;
                    if (!physics.Raycast(above, -Vector3.UnitY, 5, out var floor, Layers.AllButPlayer)) continue;
                    var eye = floor.Point + Vector3.UnitY * (PlayerRig.CentreHeight + PlayerRig.HeadHeight);
                    if (floor.Tag is not (Tags.Floor or Tags.Gravel) || !HasRoom(physics, floor.Point)) continue;
                    if (physics.Raycast(eye, (target - eye).Unit(), PickUp.Reach, out var hit, Layers.AllButPlayer) && hit.Object == thing)
                        return floor.Point;
                }
            return null;
        }

        public void Face(SceneObject thing)
        {
            var feet = game.PlaceToReach(thing) ?? throw new PlaytestFailure($"{thing} at {thing.Position} is out of reach.");
            game.House.Player.Body.Position = feet + Vector3.UnitY * (PlayerRig.CentreHeight + 0.02f);
            game.Run(Glance);
            game.Player.LookAt(MiddleOf(thing));
            game.Run(Glance);
        }

        public void Use(SceneObject thing)
        {
            game.Face(thing);
            game.Tap(Key.E);
        }

        public void Use(string tag) => game.Use(game.Tagged(tag));

        /// <summary>Looks at a point from where he stands, and presses E.</summary>
        public void UseAt(Vector3 point)
        {
            game.Player.LookAt(point);
            game.Run(2 * Glance);
            game.Tap(Key.E);
        }

        public void Tap(Key key)
        {
            game.Player.Press(key);
            game.Run(Glance);
        }

        /// <summary>Conjures an item up and takes it.</summary>
        public void Fetch(ItemKind kind)
        {
            game.Fetch(Items.Of(kind));
            Assert.Equal(kind, game.Hand.Held);
        }

        public void Fetch(Item item)
        {
            var place = game.Conjure();
            game.Use(item.LayOn(place));
            place.Destroy();
        }

        /// <summary>An empty object in mid-air over the yard, away from everything.</summary>
        public SceneObject Conjure() => game.House[Plan.Yard].Put("Conjured", 14, -8, up: 2.5f);
    }

    static Vector3 MiddleOf(SceneObject thing) => thing.ToWorld(thing.Components.OfType<Collider>().Last().Centre);

    static bool HasRoom(Physics physics, Vector3 feet) =>
        !physics.OverlapCapsule(feet + Vector3.UnitY * 1.5f, radius: 0.52f, height: 2.7f, layers: Layers.AllButPlayer);
}
