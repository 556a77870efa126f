namespace Vedmora.Game;

/// <summary>The ground beside the car, from which she can drag the player out.</summary>
public sealed class vedmoraStandCarTrigger : Component
{
    public EnemyAIVedmora vedmora;

    protected override void OnStay(Collider other) => Note(other, inside: true);

    protected override void OnLeave(Collider other) => Note(other, inside: false);

    void Note(Collider other, bool inside)
    {
        if (other.Tag == Tags.Vedmora) vedmora.vedmoraStandBesideCar = inside;
    }
}
