/*
 * Plays the scream of discovery through the owner's speaker, replacing its clip, and the other two
 * sounds at the owner's position.
 */
namespace Vedmora.Game;

/// <summary>The follower's screams.</summary>
public sealed class maniacScream : Component
{
    public SoundClip seePlayerSound, hitSword, scream;

    public void maniacSeePlayer()
    {
        Owner.Speaker.Clip = seePlayerSound;
        Owner.Speaker.Play();
    }

    public void swordHit() => World.Audio.PlayAt(hitSword, Owner.Position);

    public void ManiacScream() => World.Audio.PlayAt(scream, Owner.Position);
}
