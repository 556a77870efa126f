namespace Vedmora.Desktop;

/// <summary>Draws what a world's camera sees.</summary>
sealed unsafe class Renderer(TextureStore textures)
{
    readonly Dictionary<Features, Shader> shaders = [];
    readonly Dictionary<Model, GpuModel> models = [];

    public void Draw(World world, bool bright)
    {
        var (view, size) = (world.View, world.Screen.Size);
        Gl.Viewport(0, 0, (int)size.X, (int)size.Y);
        Gl.DepthMask(1);
        Gl.ClearColor(view.FogColor.R, view.FogColor.G, view.FogColor.B, 1);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
        if (view.Camera is not { } camera) return;
        var lens = new Lens(camera.Owner.DrawPosition, camera.Owner.Rotation, camera.FieldOfView, size.X / size.Y, camera.Near, 300);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        var shown = view.Visuals.OrderBy(visual => visual.Queue).ThenByDescending(visual => visual.Owner.DistanceTo(camera.Owner)).ToList();
        shown.AsParallel().SelectMany(visual => visual.Model.Meshes).ForAll(mesh => textures.Paint(mesh.Material.Texture));
        foreach (var blended in new[] { false, true })
            foreach (var visual in shown)
                foreach (var (part, mesh) in visual.Model.Meshes.Index())
                {
                    var material = visual.Material ?? mesh.Material;
                    var shading = visual.Shading ?? material.Shading;
                    if (shading >= Shading.Transparent != blended) continue;
                    var features = (visual.Joints.Count > 0 ? Features.Jointed : 0) | (shading == Shading.Cutout ? Features.Cutout : 0)
                        | (shading == Shading.Additive ? Features.Unlit : Features.PerPixel | Features.Shine);
                    if (!shaders.TryGetValue(features, out var shader)) shaders[features] = shader = new Shader("surface", features);
                    if (!models.TryGetValue(visual.Model, out var model)) models[visual.Model] = model = new GpuModel(visual.Model);
                    var matrix = visual.Owner.DrawMatrix;
                    var centre = Vector3.Transform(visual.Model.Bounds.Centre, matrix);
                    var lighting = bright ? Lighting.Work(centre) : new Lighting(centre);
                    if (!bright)
                    {
                        lighting.Ambient.Add(new Vector3(0.05f));
                        foreach (var light in view.Lights.Where(light => view.ZoneAt(light.Owner.Position) == view.ZoneAt(centre)))
                            lighting.Add(Lamp.Of(light), visual.Model.Bounds.Size.Length() / 2);
                    }
                    shader.Use();
                    lighting.Apply(shader);
                    shader.Set(Uniform.ViewProjection, lens.Matrix);
                    shader.Set(Uniform.Model, matrix);
                    shader.Set(Uniform.Eye, lens.Position.AsVector4());
                    shader.Set(Uniform.Fog, new Vector4(view.Fog ? 1 / view.FogEnd : 0, 0, 0, 0));
                    shader.Set(Uniform.FogColor, view.FogColor.Rgb.AsVector4());
                    shader.Set(Uniform.Grade, view.Grade.Rgb.AsVector4());
                    shader.Set(Uniform.Screen, new Vector4(new Vector2(2) / size, 0, 0));
                    var tint = visual.Tint * material.Color;
                    shader.Set(Uniform.Tint, new Vector4(tint.Rgb, tint.A));
                    shader.Set(Uniform.Surface, new Vector4(material.Glow, material.Shine, visual.TextureOffset.X, visual.TextureOffset.Y));
                    shader.Set(Uniform.Joints, visual.Joints.Select((joint, i) => Matrix4x4.Transpose(visual.BindPose[i] * joint.DrawMatrix))
                        .SelectMany(rows => new[] { rows.X, rows.Y, rows.Z }).ToArray());
                    textures[(part == 0 ? visual.Texture : part == 1 ? visual.SecondTexture : null) ?? material.Texture].Bind(blendMipmaps: true);
                    Gl.Switch(Gl.CullFace, !material.TwoSided);
                    Gl.FrontFace(matrix.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
                    Gl.Switch(Gl.Blend, blended);
                    Gl.BlendFunc(Gl.SourceAlpha, shading == Shading.Additive ? Gl.One : Gl.OneMinusSourceAlpha);
                    Gl.DepthMask(blended ? 0 : 1);
                    model.Draw(part);
                }
    }
}
