namespace Vedmora.Content;

/// <summary>Unseen hands: once the cradle has accepted the teddy, they carry it over the rim and settle it on the mattress.</summary>
public sealed class TuckIn(teddyInVagga cradle, SceneObject bed) : Component
{
    const float Seconds = 0.7f, Lift = 0.5f;

    SceneObject? teddy;
    (Vector3 Position, Quaternion Rotation) caught;
    float share;

    protected override void OnFrame()
    {
        if (!cradle.fadeDown) return;
        if (teddy is null)
        {
            if ((teddy = World.Find(Items.Of(ItemKind.teddy).Drop.Template.CopyName)) is null) return;
            teddy.Get<Body>().Kinematic = true;
            caught = (teddy.Position, teddy.Rotation);
        }
        share = Math.Min(share + Dt / Seconds, 1);
        var eased = Ease.Smooth(share);
        teddy.Place(Vector3.Lerp(caught.Position, bed.Position, eased) + Vector3.UnitY * Lift * float.SinPi(share) * (1 - share),
            Quaternion.Slerp(caught.Rotation, bed.Rotation, eased));
    }
}
