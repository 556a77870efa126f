/*
 * Gathers pictures on one contact sheet and saves it. Run takes the held items if asked, or else
 * goes to InScene when no thing was found; things that were found then go through the studio one
 * by one. InScene gets its world from Load and takes eyes, rooms and objects in that order,
 * falling back on the scene's own camera if the sheet is still empty. InStudio serves both things
 * and objects of the scene.
 */
using System.CommandLine;

namespace Vedmora.Playtest;

/// <summary>Photographs places in a scene, or things alone in a studio. Several pictures make one contact sheet.</summary>
sealed class LookVerb : Verb
{
    readonly Argument<string> file;
    readonly Option<string[]> at, to, rooms, things, objects, switchOn, play;
    readonly Option<string> scene, size;
    readonly Option<string?> clip, times, angles;
    readonly Option<float> fieldOfView, after, pitch, closer, height;
    readonly Option<int> quality;
    readonly Option<bool> bright, nightmare, fog, hud, held, split;

    public LookVerb() : base("look", "Photographs places or things. Options that name a view can be repeated.")
    {
        file = Argument("OUT.png", "The picture, or the contact sheet of several.");
        at = Option<string[]>("--at", "x,y,z of the eye.");
        to = Option<string[]>("--to", "x,y,z that it looks at.");
        rooms = Option<string[]>("--room", "A room, from its four corners.");
        things = Option<string[]>("--thing",
            "Class.Member, or a whole Class: a model, piece, template, material or builder, in the studio.");
        objects = Option<string[]>("--object", "An object of the scene, by name, in the studio.");
        clip = Option<string?>("--clip", "A clip for the thing to play.");
        times = Option<string?>("--times", "Seconds into the clip, or into the scene for its own camera, such as 0,0.2,0.4.");
        angles = Option<string?>("--angles", "Bearings of the studio's camera, such as 0,90,180; 0 faces the thing's front.");
        pitch = Option("--pitch", "Degrees by which the studio's camera looks down.", 15f);
        closer = Option("--closer", "Brings the studio's camera so many times closer.", 1f);
        height = Option("--height", "The share of the thing's height that the studio's camera aims at.", 0.5f);
        scene = Option("--scene", "The scene.", HouseScene.Scene.Name);
        switchOn = Option<string[]>("--on", "An object to switch on first.");
        play = Option<string[]>("--play", "OBJECT:CLIP to play first.");
        after = Option<float>("--after", "Seconds to run the scene first.");
        fieldOfView = Option("--fov", "The vertical field of view.", 60f);
        quality = Option("--quality", "0, 1 or 2.", 2);
        size = SizeOption();
        bright = Option<bool>("--bright", "Even work light, and no bake.");
        nightmare = Option<bool>("--nightmare", "In nightmare mode.");
        fog = Option<bool>("--fog", "With fog.");
        hud = Option<bool>("--hud", "With the screen's canvases.");
        held = Option<bool>("--held", "Every item in the player's hand.");
        split = Option<bool>("--split", "A numbered file for each picture, in place of a sheet.");
    }

    protected override Verdict Run(ParseResult given)
    {
        using var display = DisplayOf(given.GetRequiredValue(size));
        (display.Bright, display.ShowsScreen) = (given.GetValue(bright), given.GetValue(hud));
        using var sheet = new ContactSheet(display);
        var subjects = All(given, things).SelectMany(Studio.Find).ToList();
        // --held takes the place of the scene, but named things are still added below. Options
        // such as --at and --room have no effect once a thing is found.
        if (given.GetValue(held)) HandPictures.Take((world, name) => sheet.Take(world, name));
        else if (subjects.Count == 0) InScene(given, sheet);
        foreach (var (name, build) in subjects) InStudio(given, sheet, name, Studio.Holding(build), subjects.Count);
        sheet.Save(given.GetRequiredValue(file), given.GetValue(split));
        return new Verdict(new { pictures = sheet.Count });
    }

    void InScene(ParseResult given, ContactSheet sheet)
    {
        var world = Load(given);
        var (eyes, targets, fov) = (All(given, at), All(given, to), given.GetValue(fieldOfView));
        if (eyes.Length != targets.Length) throw new PlaytestFailure("Each --at needs its --to.");
        // Made when --at or --room first aims it, so a picture by the scene's own camera is taken
        // without a tripod in the world.
        var tripod = new Lazy<Tripod>(() => new Tripod(world));
        foreach (var (eye, target) in eyes.Zip(targets)) sheet.Take(tripod.Value.Aim(Point(eye), Point(target), fov), eye);
        foreach (var name in All(given, rooms))
        {
            // Room names match in any case, unlike the names of objects.
            var zone = world.View.Zones.Find(zone => zone.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                ?? throw new PlaytestFailure($"There is no room \"{name}\".");
            foreach (var (eye, target) in Tripod.CornersOf(zone)) sheet.Take(tripod.Value.Aim(eye, target, fov), zone.Name);
        }
        foreach (var name in All(given, objects)) InStudio(given, sheet, name, new Studio(Named(world, name)), All(given, objects).Length);
        if (sheet.Count > 0) return;
        var start = world.Clock.RealTime;
        foreach (var time in Numbers(given.GetValue(times) ?? "0"))
        {
            // Runs only what is missing to the wanted moment, read from the clock each time, so
            // errors do not add up: 0,0.2,0.4 runs 0 s, then about 0.2 s twice. The times count
            // from the end of Load, and so on top of --after.
            world.Run((float)(start + time - world.Clock.RealTime));
            sheet.Take(world, $"{time} s");
        }
    }

    void InStudio(ParseResult given, ContactSheet sheet, string name, Studio studio, int subjects)
    {
        // The display stays bright afterwards; InScene has taken its eyes and rooms by the time it
        // comes here.
        sheet.Display.Bright = true;
        var moments = Numbers(given.GetValue(times) ?? "0");
        // One thing at one moment gets four bearings, and more of either gets a single bearing
        // each. Two things at three times make 6 pictures, or 12 with --angles 0,180.
        var bearings = Numbers(given.GetValue(angles) ?? (subjects * moments.Length > 1 ? "30" : "0,40,90,200"));
        if (given.GetValue(clip) is { } played) studio.Play(played);
        foreach (var time in moments)
        {
            studio.RunTo(time);
            foreach (var bearing in bearings)
                sheet.Take(studio.From(bearing, given.GetValue(pitch), given.GetValue(closer), given.GetValue(height)),
                    $"{name}{(moments.Length > 1 ? $" {time} s" : "")}  {studio.Measures}", square: true);
        }
    }

    /// <summary>
    /// The order counts: objects are switched on before any clip is started, and --after runs last,
    /// so --after 2 shows the clips two seconds in.
    /// </summary>
    World Load(ParseResult given)
    {
        var name = given.GetRequiredValue(scene);
        if (VedmoraGame.Cartridge.Scenes.All(known => known.Name != name)) throw new PlaytestFailure($"There is no scene \"{name}\".");
        var world = new Playthrough(VedmoraGame.StartingIn(name), new GameSetup(Nightmare: given.GetValue(nightmare))).World;
        world.Run(Clock.Step);
        // Climbs to the root, setting Active on the object and each parent above it; its children
        // are left as they are.
        foreach (var wanted in All(given, switchOn))
            for (var member = Named(world, wanted); member is not null; member = member.Parent) member.Active = true;
        // Lamp:Swing plays Swing on Lamp. Without a colon both ends are the same text, so Lamp
        // alone plays a clip named Lamp.
        foreach (var order in All(given, play).Select(order => order.Split(':'))) Named(world, order[0]).Get<ClipPlayer>().Play(order[^1]);
        world.Run(given.GetValue(after));
        // Can only add fog: without --fog the scene keeps its own setting.
        world.View.Fog |= given.GetValue(fog);
        world.View.Quality = given.GetValue(quality);
        return world;
    }

    static string[] All(ParseResult given, Option<string[]> option) => given.GetValue(option) ?? [];

    /// <summary>
    /// Matches the name or the path, case included, and takes the first one found, going root by
    /// root. Give the path where several objects share a name.
    /// </summary>
    static SceneObject Named(World world, string name) =>
        world.Roots.SelectMany(root => root.Family()).FirstOrDefault(member => member.Name == name || member.Path == name)
        ?? throw new PlaytestFailure($"There is no object \"{name}\".");

    /// <summary>
    /// The pattern fits exactly three numbers, so 1,2 is refused and not filled up with a zero.
    /// </summary>
    static Vector3 Point(string text) =>
        Numbers(text) is [var x, var y, var z] ? new(x, y, z) : throw new PlaytestFailure($"{text} is not x,y,z.");
}
