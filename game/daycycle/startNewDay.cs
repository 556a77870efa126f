namespace Vedmora.Game;

public sealed partial class startNewDay : Component
{
    public bool tavelbit1, tavelbit2, tavelbit3, tavelbit4, allaTavelbitarOnPlace, quillavenAppeard, quillavenMomAppeard;
}
