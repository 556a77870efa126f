namespace Vedmora.Content;

/// <summary>The panels, boards and ironmongery that doors and cupboards are made of. All of it faces +z.</summary>
static class Joinery
{
    extension(ModelBuilder m)
    {
        /// <summary>Darkens what follows toward the floor, where boots and damp have been at it.</summary>
        public ModelBuilder Scuffed()
        {
            m.Shade = at => Color.Mix(Color.Hex(0x9C9484), Color.White, Math.Clamp(at.Y / 1.8f, 0, 1));
            return m;
        }

        /// <summary>Stiles and rails round openings, from the origin to a size, with the face at z = 0.</summary>
        /// <param name="rails">The heights of the middles of the rails between the lowest and the highest.</param>
        /// <param name="fill">Adds what stands in an opening, given as a box as thick as the frame.</param>
        public void Framed(Vector3 size, float stile, int columns, float[] rails, Action<Box> fill)
        {
            const float Bevel = 0.016f;
            var (material, tint, shade) = (m.Material, m.Color, m.Shade);
            var bay = (size.X - stile) / columns;
            float[] lines = [stile / 2, .. rails, size.Y - stile / 2];
            List<Box> openings = [];
            for (var column = 0; column <= columns; column++) m.Box(column * bay, 0, -size.Z, column * bay + stile, size.Y, 0, Bevel);
            for (var column = 0; column < columns; column++)
            {
                var (from, to) = (column * bay + stile, (column + 1) * bay);
                foreach (var (index, line) in lines.Index())
                {
                    m.Box(from - Bevel, line - stile / 2, Bevel / 4 - size.Z, to + Bevel, line + stile / 2, -Bevel / 4, Bevel);
                    if (index > 0) openings.Add(new Box(new(from, lines[index - 1] + stile / 2, -size.Z), new(to, line - stile / 2, 0)));
                }
            }
            foreach (var opening in openings)
            {
                fill(opening);
                m.Use(material, tint).Shade = shade;
            }
        }

        /// <summary>A sunk panel with a raised field. Dirt in the groove shows its shape in any light.</summary>
        public void RaisedPanel(Box opening)
        {
            var (tint, size) = (m.Color, opening.Size);
            var groove = Math.Min(0.085f, Math.Min(size.X, size.Y) / 5);
            m.Color = tint * Color.Hex(0x9A958C);
            m.Box(opening.Centre, size with { X = size.X + 0.04f, Y = size.Y + 0.04f, Z = size.Z * 0.3f },
                0, Faces.All & ~(Faces.Front | Faces.Back));
            m.Color = tint;
            m.Box(opening.Centre, new Vector3(size.X - 2 * groove, size.Y - 2 * groove, size.Z * 0.8f), size.Z * 0.25f);
        }

        /// <summary>Upright boards filling a box, no two quite the same shade.</summary>
        public void Boards(Box box, int count, int seed = 1)
        {
            var (tint, dice, width) = (m.Color, new Dice(seed), box.Size.X / count);
            for (var i = 0; i < count; i++)
            {
                m.Color = Color.Mix(tint, tint * Color.Hex(0xA8A49C), dice.Next());
                m.Box(box.Min.X + i * width, box.Min.Y, box.Min.Z, box.Min.X + (i + 1) * width, box.Max.Y, box.Max.Z, 0.018f);
            }
            m.Color = tint;
        }

        /// <summary>Adds something to the front of a leaf, and its mirror image to the back.</summary>
        public void BothFaces(float thickness, Action add)
        {
            using (m.At(0, 0, -thickness / 2))
                m.MirrorZ(() =>
                {
                    using (m.At(0, 0, thickness / 2)) add();
                });
        }

        public void Knob(float x, float y, float radius = 0.055f)
        {
            using (m.At(x, y, 0, pitch: 90, scale: radius))
                m.Lathe([(0.8f, 0), (0.4f, 0.3f), (0.4f, 0.9f), (1, 1.3f), (0.9f, 1.8f), (0, 2.05f)], 8);
        }

        /// <summary>A drop handle between two rosettes.</summary>
        public void Bail(float x, float y, float half = 0.13f)
        {
            using (m.At(x, y, 0))
            {
                m.MirrorX(() => m.Ellipsoid(new(half, 0, 0), new(0.045f, 0.045f, 0.03f), 6));
                m.Tube([new(-half, 0, 0.03f), new(-half * 0.8f, -0.08f, 0.05f), new(half * 0.8f, -0.08f, 0.05f), new(half, 0, 0.03f)],
                    0.014f, sides: 4, steps: 2);
            }
        }

        /// <summary>A pull that stands off the face between two points.</summary>
        public void Grip(Vector3 from, Vector3 to, float radius, float standOff = 0.12f)
        {
            var (clear, along) = (Vector3.UnitZ * standOff, (to - from) * 0.14f);
            m.Tube([from, from + along + clear, to - along + clear, to], radius, sides: 6, steps: 2);
        }

        public void Keyhole(float x, float y, float z = 0.004f)
        {
            using (m.At(x, y, z))
                m.Use(Materials.Matt, 0x060504)
                    .Extrude([.. Outlines.Arc(0, 0, 0.022f, -50, 230, 5), (-0.02f, -0.07f), (0.02f, -0.07f)], 0, 0.002f);
        }

        /// <summary>The barrels of the hinges, on the line that the leaf turns about.</summary>
        public void Knuckles(float radius, params float[] heights)
        {
            foreach (var height in heights)
                using (m.At(0, height, 0, scale: radius))
                    m.Lathe([(0, -5.4f), (0.8f, -4.6f), (0.5f, -4), (1, -3.8f), (1, 3.8f), (0.5f, 4), (0.8f, 4.6f), (0, 5.4f)], 6);
        }

        /// <summary>A forged strap hinge with its rivets.</summary>
        public void Strap(float y, float length)
        {
            using (m.At(0, y, 0))
            {
                (float X, float Y)[] edge = [(0, 0.09f), (length - 0.3f, 0.045f), (length - 0.2f, 0.11f)];
                m.Extrude([.. edge, (length, 0), .. edge.Reverse().Select(point => (point.X, -point.Y))], 0, 0.025f);
                for (var x = 0.2f; x < length; x += 0.4f) m.Sphere(new(x, 0, 0.02f), 0.035f, 4);
            }
        }
    }
}
