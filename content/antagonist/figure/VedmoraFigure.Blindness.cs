/*
 * Hangs a bare object on her face, which Antagonist switches off and hands to her mind.
 */
namespace Vedmora.Content;

public sealed partial class VedmoraFigure
{
    public SceneObject AddBlindness() => Face.Child("vedmoraLock");
}
