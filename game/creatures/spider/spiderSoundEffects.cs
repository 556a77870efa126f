/*
 * Plays each clip at the owner's position when called; repeats are not filtered here, so
 * spiderControll keeps its own played flags.
 */
namespace Vedmora.Game;

/// <summary>The spider's voice.</summary>
public sealed class spiderSoundEffects : Component
{
    public SoundClip spiderSee, SpiderAttack, SpiderDie;

    public void spiderSeePlayer() => World.Audio.PlayAt(spiderSee, Owner.Position);

    public void spiderAttackPlayer() => World.Audio.PlayAt(SpiderAttack, Owner.Position);

    public void spiderDie() => World.Audio.PlayAt(SpiderDie, Owner.Position);
}
