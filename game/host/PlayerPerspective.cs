/*
 * Speed1 and Speed2 differ only in mass and tip; both go through Offer, whose effect starts when
 * the video's callback runs, not at the click.
 */
namespace Vedmora.Game;

/// <summary>Two reward buttons that lighten the body on this object for a minute.</summary>
public sealed class PlayerPerspective : Component
{
    const float Seconds = 60;

    Body rb;
    float originalMass;

    public void Speed1(SceneObject button) => Offer(button, 0.5f, "已调整薇摩行走速度，持续60秒");

    public void Speed2(SceneObject button) => Offer(button, 0.3f, "已调整自身行走速度，持续60秒");

    protected override void OnStart()
    {
        rb = Owner.Get<Body>();
        // Taken once, before any boost, so that the timer restores this mass and not a lightened
        // one.
        originalMass = rb.Mass;
    }

    void Offer(SceneObject button, float mass, string tip) => Constant.instance(World).openVideo(() =>
    {
        rb.Mass = mass;
        Constant.instance(World).showTip(tip);
        button.Active = false;
        After(Seconds, () => (rb.Mass, button.Active) = (originalMass, true));
    });
}
