namespace Vedmora.Game;

/// <summary>Lays out the icons of a carried handle and iron lump, and frees a planked door once both its planks are broken.</summary>
public sealed class haveObjects : Component
{
    public SceneObject handleBild, ironKlumpBild, crowbarBild, plankaDoorHolder;

    public bool handleOK, ironKlumpOK, playerStandOnPlatta, brakedPlanka1, brakedPlanka2, plankaDoorTag;

    protected override void OnFrame()
    {
        var both = handleOK && ironKlumpOK;
        ironKlumpBild.Position = ironKlumpBild.Position with { X = both ? 0.44f : 0.5f };
        handleBild.Position = handleBild.Position with { X = both ? 0.56f : 0.5f };
        if (brakedPlanka1 && brakedPlanka2) doorTag();
    }

    public void doorTag()
    {
        if (plankaDoorTag) return;
        plankaDoorTag = true;
        plankaDoorHolder.Tag = "doorClosed";
        crowbarBild.Active = false;
    }
}
