namespace Vedmora.Game;

/// <summary>The look ray with which the player prises open the trap that holds him.</summary>
public sealed class seeBearTrap : Component
{
    const float Reach = 5, FillPerSecond = 0.5f;

    /// <summary>The release button, which carries <see cref="removeBeartrap"/>.</summary>
    public Image button;

    public Image removeBar;
    public SceneObject SeeRay, joystick, crawlButton, allBedButtons;
    public FPSControllerNEW player;

    /// <summary>The crouch toggle, which lets him up only where there is room.</summary>
    public playerCrawl crawl;

    public SoundClip removeBeartrapSound, removeBeartrapOrganicSound;

    /// <summary>The player is pulling at the trap.</summary>
    public bool destroyTrap;

    public bool playerTaken;

    SceneObject? trap;

    /// <summary>The release button goes with a trap that something else has removed, such as the end of the day.</summary>
    public void ForgetRemovedTrap()
    {
        if (trap is { Exists: false }) Offer(null);
    }

    protected override void OnFrame()
    {
        if (playerTaken) return;
        var seen = World.Physics.Raycast(SeeRay, Reach, out var hit, Layers.AllButPlayer, OverOtherTraps);
        var looking = seen && hit.Tag == BearTrap.HoldingTag;
        if (looking) Offer(hit.Object);

        // Only while he looks at the trap does pulling at it do anything, so only then is the button shown, and with it the key.
        // Looking away lets go of it, and the bar drains as it does whenever he lets go.
        button.Enabled = looking;
        if (!looking) return;
        if (destroyTrap) removeBar.Fill += FillPerSecond * Dt;
        if (removeBar.Fill >= 1) Free(hit.Object);
    }

    /// <summary>Another trap may lie beside or half over the one that holds him, and must not stand in the way of his look at it.</summary>
    static bool OverOtherTraps(Collider collider) => collider.Tag != BearTrap.SetTag;

    void Offer(SceneObject? seen)
    {
        trap = seen;
        button.Enabled = button.Owner.Get<removeBeartrap>().seeTrap = seen is not null;
    }

    void Free(SceneObject opened)
    {
        opened.Destroy();
        Offer(null);
        (removeBar.Fill, destroyTrap) = (0, false);
        crawl.LetGo();
        joystick.Active = crawlButton.Active = allBedButtons.Active = true;
        Owner.Get<SoundSource>().PlayOnce(World.IsNightmare ? removeBeartrapOrganicSound : removeBeartrapSound);
    }
}
