namespace Vedmora.Game;

/// <summary>The follower's sound board: its swing, its pain and its death, one at a time.</summary>
public sealed class soundEffects2 : Component
{
    public SoundClip sword, pain, die;

    public void swordSwing() => Play(sword);

    public void quillavenPain() => Play(pain);

    public void quillavenDie() => Play(die);

    protected override void OnStart() => Owner.Speaker.Clip = sword;

    void Play(SoundClip clip)
    {
        Owner.Speaker.Stop();
        Owner.Speaker.Clip = clip;
        Owner.Speaker.Play();
    }
}
