namespace Vedmora.Content;

/// <summary>The open-door button also works levers, buttons and the window; this words its prompt after what the player looks at.</summary>
public sealed class FixtureVerb(Prompt prompt, SceneObject ray) : Component
{
    const float Reach = 4;

    protected override void OnFrame()
    {
        if (World.Physics.Raycast(ray, Reach, out var hit, Layers.AllButPlayer)) prompt.SpecialVerb = VerbFor(hit.Tag);
    }

    static string VerbFor(string tag) => tag switch
    {
        "window" => "key.climb",
        "garageport" or "microdoor" or "brokencardoor" or "handskfack" => "key.open",
        _ when Says(tag, "closed") || Says(tag, "locked") => "key.open",
        _ when Says(tag, "open") => "key.close",
        _ => "key.use",
    };

    static bool Says(string tag, string state) => tag.Contains(state, StringComparison.OrdinalIgnoreCase);
}
