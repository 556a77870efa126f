namespace Vedmora.Game;

/// <summary>Her footfalls, on boards or on gravel (grus), sounded by her walking clip.</summary>
public sealed class VedmoraFootstep : Component
{
    public SoundClip[] footstepVedmora, footstepGrusVedmora;

    public bool walkGrus;

    public void step() => Owner.Get<SoundSource>().PlayOnce(World.Dice.Pick(walkGrus ? footstepGrusVedmora : footstepVedmora));
}
