namespace Vedmora.Game;

/// <summary>The crouch toggle (hukar sig: crouches).</summary>
public sealed class playerCrawl : Component
{
    public const float StandingHeight = 2.76f, CrouchedHeight = 1.8f, StandingHead = 0.786f, CrouchedHead = 0.016f;

    public FPSControllerNEW player;
    public SceneObject playerHead;
    public soundEffects soundHolder;
    public Texture standTexture, crouchTexture;
    public Image button;
    public Button btn1;

    public bool PlayerHukarSig;

    public void standUp()
    {
        Take(crouch: false, StandingHeight, StandingHead);
        player.Release();
        soundHolder.standUp();
    }

    /// <summary>Lets go of a player who was held upright: he stands where there is room for it, and crouches where there is not.</summary>
    public void LetGo()
    {
        if (HasRoomToStand) Take(crouch: false, StandingHeight, StandingHead);
        else Take(crouch: true, CrouchedHeight, CrouchedHead);
        if (PlayerHukarSig) player.Creep();
        else player.Release();
    }

    protected override void OnStart() => btn1.Clicked += TaskOnClick;

    /// <summary>A bear trap jerks the player upright without asking the toggle.</summary>
    protected override void OnFrame() => ShowPosture();

    void TaskOnClick()
    {
        if (PlayerHukarSig)
        {
            // On top of a banister or a piece of furniture he would rise into the ceiling, and from there walk out of the house.
            if (HasRoomToStand) standUp();
            return;
        }
        Take(crouch: true, CrouchedHeight, CrouchedHead);
        player.Creep();
        soundHolder.hukarSig();
    }

    bool HasRoomToStand => player.Owner.Get<Character>().HasRoomFor(StandingHeight);

    void Take(bool crouch, float height, float head)
    {
        player.Owner.Get<Character>().Height = height;
        playerHead.LocalPosition = Vector3.UnitY * head;
        PlayerHukarSig = crouch;
        ShowPosture();
    }

    void ShowPosture() => (player.playerCrouch, button.Sprite) = (PlayerHukarSig, PlayerHukarSig ? crouchTexture : standTexture);
}
