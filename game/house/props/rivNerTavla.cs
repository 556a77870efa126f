namespace Vedmora.Game;

/// <summary>Knocks a picture down (riv ner tavla) when the player or a dart touches it.</summary>
public sealed class rivNerTavla : Component
{
    protected override void OnEnter(Collider other)
    {
        if (other.Tag is Tags.Player or Tags.Dart) Owner.Get<Body>().Kinematic = false;
    }
}
