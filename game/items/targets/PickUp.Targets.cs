namespace Vedmora.Game;

// A use target is a fixture that wants an item. A press with that item in hand uses it; any other shows the hint.
public sealed partial class PickUp
{
    public SoundClip klippKabel, taBortPlanka, drarIspak;

    readonly Dictionary<string, ItemKind> wanted = [];

    /// <summary>The item that the fixture with this tag asks for, if it asks for one in particular.</summary>
    public ItemKind? WantedBy(string tag) => wanted.TryGetValue(tag, out var kind) ? kind : null;

    void Target(string tag, Action<SceneObject> use) => handlers[tag] = hit =>
    {
        if (Offer()) use(hit.Object);
    };

    void Target(string tag, ItemKind needs, Hint missing, Action<SceneObject> use, Action? refuse = null)
    {
        wanted[tag] = needs;
        Target(tag, fixture =>
        {
            if (Holds(needs)) use(fixture);
            else
            {
                ShowHint(missing);
                refuse?.Invoke();
            }
        });
    }

    /// <summary>Plays a fixture's one movement, after which it has no more to offer.</summary>
    static void Work(SceneObject fixture, string clip)
    {
        fixture.Get<ClipPlayer>().Play(clip);
        fixture.Tag = Tags.Untagged;
    }

    static void Loosen(SceneObject fixture) => fixture.Get<Body>().Kinematic = false;

    static void Swap(SceneObject before, SceneObject after) => (before.Active, after.Active) = (false, true);

    void OpenPadlock(SceneObject padlock)
    {
        Loosen(padlock);
        padlock.Tag = Tags.Untagged;
        audio.PlayOnce(klippKabel);
    }

    void Cut(SceneObject cable, SceneObject cutEnds)
    {
        cable.Destroy();
        cutEnds.Active = true;
        audio.PlayOnce(klippKabel);
    }

    /// <summary>Moves the held item from the hand to its place in a fixture.</summary>
    void Fit(SceneObject inPlace, SoundClip? sound = null)
    {
        UseUp();
        inPlace.Active = true;
        if (sound is not null) audio.PlayOnce(sound);
    }

    /// <summary>The same, and a drop that was asked for in the same moment is forgotten.</summary>
    void FitFully(SceneObject inPlace, SoundClip sound)
    {
        Fit(inPlace, sound);
        pickUp = dropObject = mittenRing.Active = false;
    }
}
