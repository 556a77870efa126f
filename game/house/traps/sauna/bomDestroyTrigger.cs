namespace Vedmora.Game;

/// <summary>The sauna's bar (bom), which breaks off for good when the door is forced against it.</summary>
public sealed class bomDestroyTrigger : Component
{
    public const string Destroyer = "bomdestroyer";

    const float LiesFor = 10;

    public EnemyAIVedmora vedmora;
    public SoundClip taBortPlanka;

    public bool soundPlaying;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Destroyer) return;
        Owner.Tag = Tags.Untagged;
        Owner.Get<Body>().Kinematic = false;
        vedmora.bastuBomNere = false;
        if (!soundPlaying) World.Audio.PlayAt(taBortPlanka, Owner.Position);
        soundPlaying = true;
        Owner.Destroy(LiesFor);
    }
}
