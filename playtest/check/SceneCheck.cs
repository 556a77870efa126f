/*
 * Starts each scene of the game in turn and gathers what is wrong with it as sentences in Faults.
 * OfTheGame leads the work: House for the house alone, Scene for each world, and Idlers at the
 * end. Scene inspects components in rounds and spawns the templates they hold, until a round finds
 * nothing new. One checker serves all the scenes, so its faults, its count and its set of carried
 * types add up across them.
 */
using System.Collections;
using System.Reflection;

namespace Vedmora.Playtest;

/// <summary>The lint of the scenes: references, clips, texts, names, waypoints and item spots.</summary>
public sealed partial class SceneCheck
{
    /// <summary>
    /// The exact types of the components inspected, spawned copies included.
    /// </summary>
    readonly HashSet<Type> carried = [];

    /// <summary>
    /// A set, so the same sentence from several copies or scenes is kept once.
    /// </summary>
    public SortedSet<string> Faults { get; } = [];
    public int Components { get; private set; }

    public static SceneCheck OfTheGame()
    {
        var check = new SceneCheck();
        foreach (var scene in VedmoraGame.Cartridge.Scenes)
        {
            using var game = new Playthrough(VedmoraGame.StartingIn(scene.Name), new GameSetup(), new DesktopHost("hw"));
            if (game.Scene == HouseScene.Scene.Name) check.House(game.House);
            check.Scene(game.World);
        }
        // Has to come after the last scene, since a type counts as uncarried until some scene has
        // shown it.
        check.Idlers();
        return check;
    }

    /// <summary>Checks what stands in a world, and a copy of every template that any of it can make.</summary>
    public void Scene(World world)
    {
        Words(world);
        HashSet<Component> seen = [];
        // Compares by identity, so that two equal records are both searched. Shared by the whole
        // world, it also has each template spawned only once, which lets the rounds come to an
        // end.
        HashSet<object> followed = new(ReferenceEqualityComparer.Instance);
        while (world.All<Component>().Where(seen.Add).ToList() is [_, ..] fresh)
            foreach (var component in fresh)
            {
                Inspect(component);
                // The list completes the search before the first copy is spawned.
                foreach (var template in TemplatesIn(component, followed).ToList())
                    world.Spawn(template, new Vector3(0, 100, 0), Quaternion.Identity);
            }
    }

    void Inspect(Component component)
    {
        var type = component.GetType();
        carried.Add(type);
        Components++;
        foreach (var field in Wiring.Unset(component)) Faults.Add($"{type.Name}.{field.Name} is not set on {component.Owner.Path}.");
        if (component is LocalizationText { key: var key } && LocalizationManager.GetInstance(component.World).GetValue(key) is null)
            Faults.Add($"There is no text \"{key}\" for {component.Owner.Path}.");
        if (component is SoundSource { PlaysWhenSwitchedOn: true, Clip: null }) Faults.Add($"{component.Owner.Path} has no sound to play.");
        if (component is IDoor { Door.Kind: var kind }) Clips(component.Owner, kind.OpenClip, kind.CloseClip, kind.LockedClip);

        // Takes public fields only, whereas TemplatesIn reads the private ones too.
        foreach (var field in type.GetFields())
        {
            var value = field.GetValue(component);
            if (value is Array { Length: 0 } && type != typeof(OpenorClose))
                Faults.Add($"{type.Name}.{field.Name} is empty on {component.Owner.Path}.");
            // A component stands for its owner, as the clips are sought on the object. A field
            // that is not set is skipped.
            var played = (value as Component)?.Owner ?? value as SceneObject;
            if (played is not null && field.GetCustomAttribute<PlaysAttribute>() is { } plays) Clips(played, [.. plays.Clips]);
        }
    }

    void Clips(SceneObject played, params string?[] clips)
    {
        // Null names are dropped, so a door kind may leave a clip out. Any one player on the
        // object that has the clip will do.
        foreach (var clip in clips.OfType<string>().Where(clip => !played.Components.OfType<ClipPlayer>().Any(player => player.Has(clip))))
            Faults.Add($"{played.Path} lacks the clip \"{clip}\".");
    }

    /// <summary>The templates that a component holds, however deep in its tables and records.</summary>
    static IEnumerable<Template> TemplatesIn(object holder, HashSet<object> followed)
    {
        var held = holder is IEnumerable items ? items.Cast<object?>()
            : holder.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Select(field => field.GetValue(holder));
        // Adding to followed before going deeper stops objects that refer to each other from
        // looping. A template is returned unopened; its contents are met when its copy is
        // inspected.
        return held.OfType<object>().Where(MayHoldTemplates).Where(followed.Add)
            .SelectMany(value => value is Template template ? [template] : TemplatesIn(value, followed));

        // Components are not followed, or the search would wander from one into the next; they get
        // their own turn in Scene. Strings fail every test here, so they are not taken apart into
        // characters.
        static bool MayHoldTemplates(object value) => value is Template or ICollection or System.Runtime.CompilerServices.ITuple
            || value.GetType().Name.StartsWith(nameof(KeyValuePair))
            || (value is not (Component or Enum) && value.GetType().Assembly == typeof(PickUp).Assembly);
    }
}
