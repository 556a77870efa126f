namespace Vedmora.Game;

/// <summary>The brink of the attic's hole: it shows where a held plank (planka) would lie, and hints once that one is needed.</summary>
public sealed class placePlanka : Component
{
    const float HintSeconds = 3;

    public PickUp holdingPlanka;
    public SceneObject highlightPlanka, PlaceButton, text;

    public bool holeOpen, startText;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        OnStay(other);
        if (holdingPlanka.plankaHighlighted || !holeOpen || startText || World.FindTagged(ItemKind.planka.Tag).Count == 0) return;
        startText = true;
        // Laying the plank switches this object off, which would leave the hint on the screen for good.
        holdingPlanka.Run(textTimer());
    }

    protected override void OnStay(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        var held = holdingPlanka.Holds(ItemKind.planka);
        highlightPlanka.Active = holdingPlanka.plankaHighlighted = held;
        PlaceButton.Active |= held;
    }

    protected override void OnLeave(Collider other)
    {
        if (other.Tag == Tags.Player) highlightPlanka.Active = holdingPlanka.plankaHighlighted = PlaceButton.Active = false;
    }

    public Routine textTimer()
    {
        yield return Wait.Seconds(HintSeconds);
        text.Active = true;
        yield return Wait.Seconds(HintSeconds);
        text.Active = false;
    }
}
