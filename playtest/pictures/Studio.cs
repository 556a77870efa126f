/*
 * Isolates one object of a world so that it can be photographed without its surroundings. The
 * constructor prepares the world's view and the subject; Play and RunTo then bring the subject to
 * a moment of a clip, and From aims the camera and returns the world to photograph. Holding makes
 * a small world for something that has none, and Find uses reflection to turn a name into build
 * actions of the kind that Holding takes. The subject's world is changed and not restored.
 */
using System.Reflection;

namespace Vedmora.Playtest;

/// <summary>Shows one thing alone against grey, framed from any side.</summary>
sealed class Studio
{
    const float FieldOfView = 30;
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    readonly SceneObject subject;
    readonly Tripod tripod;
    /// <summary>
    /// The moment last asked of RunTo, in seconds since the studio was made.
    /// </summary>
    float time;

    public Studio(SceneObject subject)
    {
        this.subject = subject;
        var view = subject.World.View;
        // Starts at the subject itself and climbs to the root, so that a subject under something
        // switched off can be shown too.
        for (var member = subject; member is not null; member = member.Parent) member.Active = true;
        foreach (var body in subject.Below<Body>()) body.Enabled = false;
        view.Zones.Clear();
        (view.Fog, view.Backdrop, view.Moonlight, view.Quality) = (false, Color.Hex(0x4A4E55), Vector3.Zero, 2);
        tripod = new Tripod(subject.World);
    }

    /// <summary>Its size and its cost, for a caption.</summary>
    public string Measures =>
        $"{Bounds.Size.X:0.0#} x {Bounds.Size.Y:0.0#} x {Bounds.Size.Z:0.0#}, "
        + $"{Visuals.Sum(visual => visual.Model.Meshes.Sum(mesh => mesh.Indices.Length / 3))} tris";

    IEnumerable<Visual> Visuals => subject.Below<Visual>().Where(visual => visual.IsLive);

    /// <summary>
    /// DefaultIfEmpty supplies the origin when there are no vertices, so the result is a box around
    /// one point and not Box.Empty, and From still has a centre to aim at.
    /// </summary>
    Box Bounds => Visuals.SelectMany(PointsOf).DefaultIfEmpty().Aggregate(Box.Empty, (box, point) => box.Including(point));

    /// <summary>A studio of its own for something that is built on an empty object. What its components miss there is ignored.</summary>
    public static Studio Holding(Action<SceneObject> build)
    {
        var world = new World(new Cartridge([new Scene("Studio", _ => { })]), seed: 1);
        world.Launch();
        var subject = world.Create("Subject");
        world.Build(() => build(subject));
        return new Studio(subject);
    }

    /// <summary>The things that "Class.Member" or "Class" names among the content's static members.</summary>
    public static IEnumerable<(string Name, Action<SceneObject> Build)> Find(string path)
    {
        // Only the first two parts count. A class is matched by its simple name, whatever its
        // namespace.
        var names = path.Split('.');
        var found = typeof(VedmoraGame).Assembly.GetTypes().Where(type => type.Name == names[0])
            .SelectMany(type => type.GetMembers(Statics))
            .Where(member => names.Length > 1 ? member.Name == names[1] : !member.Name.StartsWith('<'))
            .SelectMany(member => member switch
            {
                FieldInfo field => Showing(member.Name, field.GetValue(null)),
                PropertyInfo property => Showing(member.Name, property.GetValue(null)),
                MethodInfo method when names.Length > 1 => Calling(method),
                _ => [],
            }).ToList();
        // ToList has already read the fields and properties and called the methods that need no
        // place. Only the build actions wait until they are given an object.
        return found.Count > 0 ? found : throw new PlaytestFailure($"{path} names nothing that can be shown.");
    }

    /// <summary>
    /// Plays on the first player below the subject that has the clip; the pose changes only as
    /// RunTo lets time pass.
    /// </summary>
    public void Play(string clip) =>
        (subject.Below<ClipPlayer>().FirstOrDefault(player => player.Has(clip)) ?? throw new PlaytestFailure($"It has no clip \"{clip}\"."))
        .Play(clip);

    public void RunTo(float seconds)
    {
        // Times are absolute: RunTo(1) and then RunTo(1.5) runs half a second more. A time already
        // reached still runs one step, so a clip just started gets to pose its subject.
        subject.World.Run(Math.Max(seconds - time, Clock.Step));
        time = seconds;
    }

    /// <summary>
    /// The bearing is added to the subject's own heading, and height goes from 0 at its foot to 1
    /// at its top. Bounds are measured anew at each call, so they follow the current pose.
    /// </summary>
    public World From(float bearing, float pitch = 15, float closer = 1, float height = 0.5f)
    {
        var (view, bounds) = (subject.World.View, Bounds);
        view.Visuals.Clear();
        view.Visuals.UnionWith(Visuals);
        var target = bounds.Centre with { Y = float.Lerp(bounds.Min.Y, bounds.Max.Y, height) };
        // Half the box's diagonal, seen under half the field of view, fits the subject from any
        // side: a diagonal of 2 gives 1 / tan 15° = 3.73, and closer = 2 halves that. The minimum
        // of 0.05 keeps the camera off the target when the box has no size.
        var distance = Math.Max(bounds.Size.Length(), 0.05f) / 2 / MathF.Tan(FieldOfView / 2 * Turn.Radians) / closer;
        var away = Vector3.Transform(Vector3.UnitZ, Turn.Euler(-pitch, subject.Euler.Y + bearing, 0));
        return tripod.Aim(target + away * distance, target, FieldOfView);
    }

    /// <summary>
    /// A jointed vertex follows JointA alone, which is enough for framing; a visual without joints
    /// uses its owner's matrix.
    /// </summary>
    static IEnumerable<Vector3> PointsOf(Visual visual) => visual.Model.Meshes.SelectMany(mesh => mesh.Vertices).Select(vertex =>
        Vector3.Transform(vertex.Position,
            visual.Joints.Count > 0 ? visual.BindPose[vertex.JointA] * visual.Joints[vertex.JointA].Matrix : visual.Owner.Matrix));

    static IEnumerable<(string, Action<SceneObject>)> Calling(MethodInfo method)
    {
        var parameters = method.GetParameters();
        // A method that requires anything but a SceneObject cannot be called from here and yields
        // nothing.
        if (!parameters.All(parameter => parameter.IsOptional || parameter.ParameterType == typeof(SceneObject))) return [];
        // Type.Missing makes reflection fill in the parameter's default value.
        object?[] Arguments(SceneObject? place) => [.. parameters.Select(parameter => parameter.IsOptional ? Type.Missing : place)];
        // With nothing required, the method runs now and its result is shown. Otherwise it runs
        // when a place is given, and what it builds there counts, not what it returns.
        return parameters.All(parameter => parameter.IsOptional)
            ? Showing(method.Name, method.Invoke(null, Arguments(null)))
            : [(method.Name, place => method.Invoke(null, Arguments(place)))];
    }

    /// <summary>
    /// Textures and materials are put on a model and sent through again, and tables and lists are
    /// opened entry by entry, so nested ones work too. A 512 x 256 texture becomes a quad of 4 x 2.
    /// Null and unknown types yield nothing.
    /// </summary>
    static IEnumerable<(string, Action<SceneObject>)> Showing(string name, object? thing) => thing switch
    {
        Model model => [(name, place => place.Add(new Visual(model)))],
        Piece piece => [(name, place => piece.BuildOn(place))],
        Item item => [(item.Name, place => place.Add(new Visual(item.Model)))],
        Template template => [(name, template.Build)],
        Texture texture => Showing(name, new Model(m => m.Use(new Material(texture) { Shading = Shading.Transparent })
            .Quad(default, 2f * texture.Width / texture.Height, 2))),
        Material material => Showing(name, new Model(m => m.Use(material).Box(default, new Vector3(2), bevel: 0.1f))),
        System.Collections.IDictionary table => table.Keys.Cast<object>().SelectMany(key => Showing($"{key}", table[key])),
        IEnumerable<object> list => list.SelectMany((entry, index) => Showing($"{name}[{index}]", entry)),
        _ => [],
    };
}
