namespace Vedmora.Game;

/// <summary>What one kind of thing does when it lands on the floor. Times are seconds after its noise has been reported.</summary>
public sealed record LandingRule(NoiseReport Report)
{
    /// <summary>Only the first floor contact counts.</summary>
    public bool Once { get; init; }

    /// <summary>It sounds only if it leaves a marker, and not at every contact.</summary>
    public bool SoundsWithMarker { get; init; }

    /// <summary>Its trigger volume goes off after the noise.</summary>
    public bool FallsSilent { get; init; }

    /// <summary>When it freezes where it lies, stops being solid and marks itself for the furniture reset.</summary>
    public float? SettlesAfter { get; init; }

    /// <summary>When the player begins to walk through it.</summary>
    public float? PassableAfter { get; init; }

    public bool AlwaysPassable { get; init; }
    public float? GoneAfter { get; init; }

    /// <summary>Having fallen out of the world, it is put back in the hall.</summary>
    public bool ComesBack { get; init; }
}

/// <summary>A component that makes a noise when the prop it rides on lands.</summary>
public interface INoiseMaker
{
    PropLanding Landing { get; }
}

/// <summary>
/// Carries out a landing rule for a noise maker, which sits on a child of the prop with a trigger volume and a sound source.
/// </summary>
public sealed class PropLanding(LandingRule rule)
{
    public Template spawnObject;
    public SceneObject ParentObject;

    /// <summary>One is drawn for each noise.</summary>
    public SoundClip[] ObjectLjud;

    bool touchGround, haveMakedSound;

    public void Touch(Component maker, Collider other)
    {
        if (other.Tag == Tags.Floor && !(rule.Once && touchGround)) maker.Run(Land(maker));
        else if (other.Tag == Tags.Player && (haveMakedSound || rule.AlwaysPassable)) ParentObject.LetThrough(other);
        else if (other.Tag == Tags.ResetFloor && rule.ComesBack) ComeBack();
    }

    Routine Land(Component maker)
    {
        touchGround = true;
        if (!rule.SoundsWithMarker) Sound(maker);
        yield return maker.Run(rule.Report.Make(maker.Owner, spawnObject, rule.SoundsWithMarker ? _ => Sound(maker) : null));

        if (rule.FallsSilent)
            foreach (var volume in maker.Owner.Components.OfType<Collider>()) volume.Enabled = false;
        if (rule.SettlesAfter is { } settles) maker.After(settles, Settle);
        if (rule.PassableAfter is { } passable) maker.After(passable, () => haveMakedSound = true);
        if (rule.GoneAfter is { } gone) ParentObject.Destroy(gone);
    }

    void Sound(Component maker) => maker.Owner.Get<SoundSource>().PlayOnce(maker.World.Dice.Pick(ObjectLjud));

    void Settle()
    {
        ParentObject.SetSolid(false);
        ParentObject.Get<Body>().Kinematic = true;

        // A prop that bounces settles twice, and the furniture reset would never find a name with two marks.
        if (!ParentObject.Name.EndsWith(Template.CopyMark, StringComparison.Ordinal)) ParentObject.Name += Template.CopyMark;
    }

    void ComeBack()
    {
        if (ParentObject.World.Find("ObjectResetPoint") is not { } objectResetPos) return;
        ParentObject.Position = objectResetPos.Position;
        ParentObject.Get<Body>().Velocity = Vector3.Zero;
    }
}
