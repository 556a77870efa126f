namespace Vedmora.Tests;

/// <summary>The blocks, ramps and figures that the engine's tests are set up from, in the measures of the house.</summary>
static class Props
{
    public const float Standing = 2.76f, Crouched = 1.8f;

    extension(World world)
    {
        public BoxCollider Block(float x0, float y0, float z0, float x1, float y1, float z1, string name = "block", bool trigger = false)
        {
            var box = Box.Between(new Vector3(x0, y0, z0), new Vector3(x1, y1, z1));
            return world.Create(name, box.Centre).Add(new BoxCollider(box.Size) { IsTrigger = trigger });
        }

        public BoxCollider Ground() => world.Block(-30, -0.4f, -30, 30, 0, 30, "ground");

        /// <summary>Rises 6 over the 10 north of its foot.</summary>
        public BoxCollider Ramp(float x, float z)
        {
            var ramp = world.Create("ramp", new Vector3(x, 3, z + 5));
            ramp.Rotation = Turn.Look(new Vector3(0, 6, 10));
            return ramp.Add(new BoxCollider(new Vector3(3, 0.3f, MathF.Sqrt(136))) { Centre = new Vector3(0, -0.15f, 0) });
        }

        /// <summary>A wall across the ground at z 0, with a doorway 2.4 wide about each x.</summary>
        public void WallWithDoorways(params float[] doorways)
        {
            var from = -30f;
            foreach (var x in doorways)
            {
                world.Block(from, 0, -0.2f, x - 1.2f, 6, 0.2f, "wall");
                world.Block(x - 1.2f, 4, -0.2f, from = x + 1.2f, 6, 0.2f, "lintel");
            }
            world.Block(from, 0, -0.2f, 30, 6, 0.2f, "wall");
        }

        /// <summary>A leaf in the doorway about an x, on an object at its western hinge.</summary>
        public Obstacle Door(float x)
        {
            var (size, centre) = (new Vector3(2.4f, 4, 0.15f), new Vector3(1.2f, 2, 0));
            var door = world.Create("door", new Vector3(x - 1.2f, 0, 0));
            door.Add(new BoxCollider(size) { Centre = centre, ShapesPaths = false });
            return door.Add(new Obstacle(size) { Centre = centre });
        }

        public Body Crate(Vector3 at, float size = 0.6f, bool kinematic = false) =>
            world.Create("crate", at).With(new BoxCollider(new Vector3(size))).Add(new Body { Kinematic = kinematic });

        public Stroller Walker(float x, float z, float floor = 0, float height = Standing) =>
            world.Create("walker", new Vector3(x, floor + height / 2, z))
                .With(new Character { Radius = 0.55f, Height = height }).Add(new Stroller());

        public Agent Agent(float x, float z) => world.Create("agent", new Vector3(x, 0, z)).Add(new Agent { Speed = 5 });
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");
}
