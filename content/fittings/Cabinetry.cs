namespace Vedmora.Content;

/// <summary>The legs, mouldings and contents that the furniture with doors and drawers has in common.</summary>
static class Cabinetry
{
    extension(ModelBuilder m)
    {
        /// <summary>A moulding along the front and both ends: a cornice when it rises, a plinth when it falls.</summary>
        public void Ledge(float halfWidth, float halfDepth, float y, float rise, float reach)
        {
            (float X, float Y)[] ogee =
                [(-0.1f, 0), (0.2f, 0), (0.25f, 0.3f), (0.5f, 0.55f), (0.85f, 0.68f), (1, 0.75f), (1, 1), (-0.1f, 1)];
            m.Moulding([.. ogee.Select(point => (point.X * reach, point.Y * rise))],
                [new(halfWidth, y, -halfDepth), new(halfWidth, y, halfDepth), new(-halfWidth, y, halfDepth),
                    new(-halfWidth, y, -halfDepth)]);
        }

        public void StackOfPlates(Vector3 at, int count, float radius = 0.24f)
        {
            for (var i = 0; i < count; i++)
                m.Lathe([(radius * 0.55f, 0), (radius, 0.05f), (radius * 0.55f, 0.025f), (0, 0.025f)],
                    10, at + new Vector3(i % 2 * 0.012f, i * 0.04f, 0));
        }

        public void Teacup(Vector3 at, float yaw)
        {
            using (m.At(at.X, at.Y, at.Z, yaw))
            {
                m.Lathe([(0.05f, 0), (0.13f, 0.02f), (0.045f, 0.025f), (0.085f, 0.08f), (0.095f, 0.16f), (0.08f, 0.15f), (0, 0.05f)], 8);
                m.Tube([new(0.09f, 0.14f, 0), new(0.15f, 0.12f, 0), new(0.075f, 0.06f, 0)], 0.011f, sides: 4, steps: 2);
            }
        }

        public void LiddedPot(Vector3 at, float size)
        {
            using (m.At(at.X, at.Y, at.Z, scale: size))
            {
                m.Lathe([(0.3f, 0), (0.22f, 0.07f), (0.46f, 0.22f), (0.5f, 0.45f), (0.53f, 0.47f),
                    (0.3f, 0.62f), (0.05f, 0.67f), (0.09f, 0.76f), (0, 0.8f)]);
                m.MirrorX(() =>
                    m.Tube([new(0.47f, 0.4f, -0.1f), new(0.64f, 0.44f, 0), new(0.47f, 0.4f, 0.1f)], 0.028f, sides: 4, steps: 2));
            }
        }

        /// <summary>It hangs from the origin, broad along x.</summary>
        public void HangingCoat(Color cloth, float length, float halfWidth)
        {
            m.Use(Materials.Steel).Rod(Vector3.Zero, new(0, -0.2f, 0), 0.012f, sides: 4);
            (float Drop, float Width, float Depth)[] cut =
                [(0.14f, 0.2f, 0.06f), (0.3f, 0.85f, 0.09f), (length / 2, 0.75f, 0.11f), (length, 1, 0.12f)];
            m.Use(Materials.Wool, cloth).Loft([.. cut.Select(at => ModelBuilder.Ring(new(0, -at.Drop, 0), at.Width * halfWidth, at.Depth))],
                color: (u, _) => Color.Grey(0.8f + 0.2f * MathF.Cos(u * 5 * MathF.Tau)));
            m.MirrorX(() => m.Rod(new(halfWidth * 0.78f, -0.3f, 0), new(halfWidth, -1.35f, 0.04f), 0.1f, 0.075f));
        }

        public void Flask(Vector3 at, float height, float radius) => m.Lathe(
            [(0, 0), (radius, 0), (radius, height * 0.55f), (radius * 0.32f, height * 0.75f), (radius * 0.32f, height), (0, height)],
                8, at);
    }
}
