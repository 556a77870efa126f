/*
 * Makes two kinds of shadow. ConsiderForShadow keeps the most prominent jointed thing in figure;
 * DrawFigureShadow then draws it from its strongest lamp into the silhouette texture and records
 * the view in shadow, which UseRoom reads when it draws that room. This must come before the
 * rooms, and the caller must bind its target again afterwards. Contact shadows need no such pass:
 * they are flat quads laid where a ray down from each loose thing meets the ground, gathered in
 * corners and drawn in one batch.
 */
using SkiaSharp;

namespace Vedmora.Desktop;

/// <summary>Every loose thing darkens what it stands on, and the nearest figure throws its shape across the room.</summary>
sealed unsafe partial class Renderer
{
    const int SilhouetteSize = 160;
    const float SmallestFigure = 2, ShadowLength = 11, ContactDarkness = 0.55f;

    /// <summary>
    /// The gradient ends at 15 of the 16 pixels from centre to side, so the picture's border is
    /// clear and a quad shows no hard edge.
    /// </summary>
    static readonly Surface Contact = new(new Material(new Texture("contact shadow", 32, 32, canvas =>
    {
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(16, 16), 15,
            [.. new byte[] { 255, 230, 160, 80, 24, 0 }.Select(alpha => SKColors.Black.WithAlpha(alpha))], SKShaderTileMode.Clamp);
        canvas.DrawPaint(paint);
    })
    { Tiles = false })
    { Shading = Shading.Transparent, TwoSided = true });

    readonly GpuTexture silhouette = new([new Pixels(SilhouetteSize, SilhouetteSize, new uint[SilhouetteSize * SilhouetteSize])]);
    readonly int silhouetteFrame = Gl.New(Gl.GenFramebuffers);
    Loose? figure;
    (int Room, Lens Lens, float Distance, float Darkness)? shadow;

    /// <summary>
    /// The first mesh speaks for the whole thing here; DrawFigureShadow checks the others part by
    /// part.
    /// </summary>
    static bool CastsShadow(in Loose thing) => thing is { Foreground: false, Visual: { CastsShadow: true, Model.Meshes.Count: > 0 } }
        && !new Look(thing.Visual).SurfaceOf(0).Blends;

    void ConsiderForShadow(in Loose thing)
    {
        if (thing.Visual.Joints.Count > 0 && thing.Bounds.Size.Length() > SmallestFigure && CastsShadow(thing)
            && (figure is not { } other || Prominence(thing) > Prominence(other))) figure = thing;

        // A diagonal of 2.4 at distance 3 gives 0.6 and beats one of 3 at distance 5, which gives
        // 0.5. The added 1 keeps the result finite at no distance.
        static float Prominence(in Loose thing) => thing.Bounds.Size.Length() / (thing.Distance + 1);
    }

    /// <summary>Photographs the figure from its strongest lamp. Thrown on the room, the small picture is a soft shadow.</summary>
    void DrawFigureShadow()
    {
        // Cleared before the early returns, so that without a caster or a strong enough lamp no
        // room is drawn with an older shadow.
        shadow = null;
        if (!detail.FineLight || scenery is null || figure is not { } caster) return;
        var lighting = LightingAt(caster.Bounds.Centre, caster.Bounds, caster.Room, roams: true);
        if (lighting.StrongestShare < 0.05f) return;
        var (toLamp, radius) = (lighting.Strongest.Position - caster.Bounds.Centre, caster.Bounds.Size.Length() * 0.42f);
        // Keeping the view at least 1.25 radii away holds the arcsine below at 0.8 or less, where
        // it is defined, and the field of view at about 106 degrees or less.
        var distance = Math.Clamp(toLamp.Length(), radius * 1.25f, 30);
        var from = new Lens(caster.Bounds.Centre + toLamp.Unit() * distance, Turn.Look(-toLamp),
            2 * MathF.Asin(radius / distance) / Turn.Radians, 1, 0.1f, distance + radius * 2);
        // A lamp that gives all the light darkens by 0.68, one that gives half by 0.26.
        shadow = (caster.Room, from, distance - radius * 0.4f, 1 - MathF.Sqrt(1 - lighting.StrongestShare * 0.9f));

        BeginSilhouette();
        // Other visuals under the same root are drawn too, so that the figure's shape is whole.
        var whole = caster.Visual.Joints[0].Parent ?? caster.Visual.Owner;
        foreach (var visual in View.Visuals)
        {
            if (visual.Fixed || !visual.CastsShadow || (visual != caster.Visual && !visual.Owner.IsUnder(whole))) continue;
            for (var part = 0; part < visual.Model.Meshes.Count; part++)
            {
                if (new Look(visual).SurfaceOf(part) is not { Blends: false } surface) continue;
                var shader = Use(surface, SilhouetteOf(visual));
                // Use has just set the camera's matrix, so the lamp's must be set after it.
                shader.Set(Uniform.ViewProjection, from.Matrix);
                Pose(shader, visual, visual.Owner.DrawMatrix).Draw(part);
            }
        }
    }

    void BeginSilhouette()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, silhouetteFrame);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorSlot, Gl.Texture2D, silhouette.Id, 0);
        Clear(Color.Black);

        // The rim stays clear, since it is what all the room beyond the picture gets.
        Gl.Viewport(1, 1, SilhouetteSize - 2, SilhouetteSize - 2);
        Gl.Disable(Gl.DepthTest);
    }

    static Features SilhouetteOf(Visual visual) => Features.Silhouette | Features.Unlit | (visual.Joints.Count > 0 ? Features.Jointed : 0);

    /// <summary>
    /// Shadow must be set: UseRoom calls this only for the room it names.
    /// </summary>
    void ApplyFigureShadow(Shader shader)
    {
        var (_, from, distance, darkness) = shadow!.Value;
        silhouette.Bind(Uniform.Shadow);
        shader.Set(Uniform.ShadowMatrix, from.Matrix);
        shader.Set(Uniform.ShadowLamp, new Vector4(distance, 1 / ShadowLength, darkness, 0));
    }

    void DrawContactShadows()
    {
        foreach (var thing in loose)
            if (!thing.Visual.Fixed && CastsShadow(thing)) AddContactShadow(thing);
        // Drawn at once, since particles fill the same list later in the pass.
        if (corners.Count > 0) DrawQuads(Use(Contact, Features.Unlit));
    }

    void AddContactShadow(in Loose thing)
    {
        const float AboveRugs = 0.025f;
        var (bounds, jointed) = (thing.Bounds, thing.Visual.Joints.Count > 0);
        // A thing with a diagonal of 0.5 gets no shadow beyond a distance of 20.
        if (bounds.Size.Length() < 0.025f * thing.Distance) return;
        var low = jointed ? bounds.Centre.Y : bounds.Min.Y + 0.1f;
        var highest = Math.Max(0.6f, Math.Min(bounds.Size.X, bounds.Size.Z) * 0.7f);
        // The ray ends exactly highest below the thing's underside, where the darkness reaches
        // zero. With highest at 0.7, a thing 0.35 above the floor gets half of ContactDarkness.
        if (!world.Physics.Raycast(bounds.Centre with { Y = low }, -Vector3.UnitY, low - bounds.Min.Y + highest, out var hit)) return;
        // Ground steeper than about 18 degrees gets none, as the quads are laid level.
        if (hit.Normal.Y < 0.95f) return;
        var color = Color.Black with { A = ContactDarkness * Math.Clamp(1 - (bounds.Min.Y - hit.Point.Y) / highest, 0, 1) };
        var centre = hit.Point + Vector3.UnitY * AboveRugs;
        if (jointed)
        {
            AddQuad(centre, Vector3.UnitX * bounds.Size.X * 0.5f, Vector3.UnitZ * bounds.Size.Z * 0.5f, color, Rect.Whole);
            return;
        }

        // Under the two sides of its box that lie most nearly level: a dark core, and eight quads for its soft rim.
        var (size, matrix) = (thing.Visual.Model.Bounds.Size / 2, thing.Matrix);
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        // The axis nearest to upright is dropped: a box tipped until its X points up lies on its Y
        // and Z sides.
        var (right, ahead) = Math.Abs(x.Unit().Y) > 0.7f ? (y * size.Y, z * size.Z)
            : Math.Abs(z.Unit().Y) > 0.7f ? (x * size.X, y * size.Y) : (x * size.X, z * size.Z);
        // For a height of 0.5 and a longer half side of 0.8 the rim is 0.2.
        var rim = Math.Clamp(Math.Min(bounds.Size.Y, Math.Max(right.Length(), ahead.Length())) * 0.4f, 0.04f, 0.4f);
        for (var row = -1; row <= 1; row++)
            for (var column = -1; column <= 1; column++)
            {
                // Flattened, so that a tilted thing still gets level quads.
                var (across, along) = (Slice(right.Flat(), column), Slice(ahead.Flat(), row));
                AddQuad(centre + across.Middle + along.Middle, across.Half, -along.Half, color,
                    new Rect(across.Start, along.Start, across.Share, along.Share));
            }

        (Vector3 Middle, Vector3 Half, float Start, float Share) Slice(Vector3 side, int place)
        {
            // With a side of 0.8 and a rim of 0.2 the core ends at 0.7 and the rim quad runs from
            // there to 1.1, so the fade starts just inside the thing's edge. A side shorter than
            // half the rim leaves no core.
            var core = side.Unit() * Math.Max(side.Length() - rim / 2, 0);
            // The core takes the single darkest point of the picture, with a share of 0; each rim
            // takes the half that fades outwards.
            return place == 0 ? (default, core, 0.5f, 0)
                : ((core + side.Unit() * rim) * place, side.Unit() * rim, place < 0 ? 0 : 0.5f, 0.5f);
        }
    }
}
