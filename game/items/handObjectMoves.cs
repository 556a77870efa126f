namespace Vedmora.Game;

/// <summary>Carries the hand holder along with the view, turning after it with a lag.</summary>
public sealed class handObjectMoves : Component
{
    const float speed = 3;

    public SceneObject goFollow;

    Vector3 vectOffset;

    protected override void OnStart() => vectOffset = Owner.Position - goFollow.Position;

    protected override void OnFrame() =>
        Owner.Place(goFollow.Position + vectOffset, Turn.Blend(Owner.Rotation, goFollow.Rotation, speed * Dt));
}
