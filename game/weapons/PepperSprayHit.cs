/*
 * A particle that touches her sets her pepper flags, of which hitByPepperStart also turns her
 * humming to panting in HerBreath.
 */
namespace Vedmora.Game;

/// <summary>Blinds her when the spray touches her.</summary>
public sealed class PepperSprayHit : Component
{
    const float BlindSeconds = 30;

    public EnemyAIVedmora vedmora;
    public SceneObject VedmoraClosetrigger;

    protected override void OnParticleHit(SceneObject other)
    {
        if (other.Tag != Tags.Vedmora) return;
        vedmora.hitByPepper = vedmora.hitByPepperStart = VedmoraClosetrigger.Active = true;
        vedmora.vedmoraPepperReact = false;
        // Assigned, not added: repeated hits start again from 30 and do not pile up.
        vedmora.blindTimer = BlindSeconds;
    }
}
