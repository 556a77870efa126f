namespace Vedmora.Content;

/// <summary>The sounds of the house that belong to no one thing in it: the player's board, the ambiences and the music.</summary>
public sealed partial class Soundscape
{
    readonly HouseScene house;
    readonly SceneObject root;

    public Soundscape(HouseScene house)
    {
        this.house = house;
        root = house.World.Create("Soundscape");
        Board = BuildBoard();
        GettingUp = Layer("Getting up", Sounds.OutOfBed, 1).Off();

        Main = Ambience("Undertone", Sounds.Undertone);
        Indoors = Ambience("Indoors", Sounds.HouseAmbience);
        Cellar = Ambience("Cellar", Sounds.CellarAmbience);
        Outdoors = Ambience("Outdoors", Sounds.YardAmbience);
        Indoors.fadeUp = true;
        MarkOutAreas();
        FillTheYard();

        Music = Background("Music", Sounds.HouseMusic);
        NightmareMusic = Background("Nightmare music", Sounds.NightmareMusic);
        ChaseMusic = Layer("Chase music", Sounds.ChaseMusic, 0, waits: true).Add(new fadeUpDownVedmoraHunt());
        TeddyMusic = Layer("Teddy music", Sounds.TeddyMusic, 0, waits: true).Add(new fadeUpDownTeddyMusic());
        EscapeMusic = Layer("Escape music", Sounds.EscapeMusic, 1, waits: true).With(new PlayMusic()).Off();
        house.Later(ScoreTheFollower);
    }

    /// <summary>Stays with the view, and live, whatever becomes of the player's own object.</summary>
    public soundEffects Board { get; }

    /// <summary>Switched on, it plays the sound of getting out of bed.</summary>
    public SceneObject GettingUp { get; }

    /// <summary>The undertone of every day, faded up in the morning and down at a catch. It clicks for the buttons.</summary>
    public backgroundSound Main { get; }

    public backgroundSound Indoors { get; }
    public backgroundSound Cellar { get; }
    public backgroundSound Outdoors { get; }

    /// <summary>The background musics; both are off until the first morning switches one on.</summary>
    public SceneObject Music { get; }

    public SceneObject NightmareMusic { get; }

    /// <summary>Of the two background musics, the one that belongs to this game.</summary>
    public SceneObject MusicOfTheMode => house.World.IsNightmare ? NightmareMusic : Music;

    public fadeUpDownVedmoraHunt ChaseMusic { get; }
    public fadeUpDownTeddyMusic TeddyMusic { get; }

    /// <summary>Switched on when the car breaks out.</summary>
    public SceneObject EscapeMusic { get; }

    soundEffects BuildBoard() => root.Child("SoundEffects").With(new FollowsView()).Add(new soundEffects
    {
        PCaught = Sounds.Caught,
        PCaughtNightmare = Sounds.CaughtNightmare,
        exitDoorOpen = Sounds.FrontDoorOpen,
        playerHit = Sounds.PlayerHit,
        hukaSig = Sounds.Crouch,
        stand = Sounds.StandUp,
        bedNer = Sounds.UnderBed,
        bedUpp = Sounds.FromBed,
        manakin = Sounds.MannequinTurn,
        crossbowShoot = Sounds.CrossbowShoot,
        crossbowLoad = Sounds.CrossbowLoad,
        inCoffin = Sounds.CoffinIn,
        OutCoffin = Sounds.CoffinOut,
        landSound = Sounds.DeadlyLanding,
        landBRSound = Sounds.Land,
        fallFloor = Sounds.FloorCollapse,
        placeTavelbit = Sounds.PicturePiecePlace,
        gunShot = Sounds.GunShot,
        inCar = Sounds.CarIn,
        outCar = Sounds.CarOut,
        shotgunLoad = Sounds.ShotgunLoad,
        shotgunEmpty = Sounds.ShotgunEmpty,
        pickUpLoaded = Sounds.ShotgunPickUp,
        remoteSound = Sounds.RemoteClick,
    });

    void ScoreTheFollower()
    {
        var follower = house.The<AIfollow>();
        var board = follower.Owner.Child("Swing").With(new SoundSource())
            .Add(new soundEffects2 { sword = Sounds.FollowerSwing, pain = Sounds.FollowerHurt, die = Sounds.FollowerDies });
        var music = Layer("Hunting music", Sounds.HuntMusic, 0, waits: true).Add(new FadeHuntMusic
        {
            huntingMusic = Sounds.HuntMusic,
            fightQuillavenMusic = Sounds.FightMusic,
            headHuntMusic = Sounds.HeadMusic,
            bookMusic = Sounds.BookMusic,
            musicHolder = MusicOfTheMode.Get<fadeMusic>(),
        });
        music.Owner.Add(new FollowerScore { follower = follower, music = music, board = board });
    }

    backgroundSound Ambience(string name, SoundClip clip) => Layer(name, clip, 0).Add(new backgroundSound { knappLjud = Sounds.Click });

    SceneObject Background(string name, SoundClip clip) =>
        Layer(name, clip, fadeMusic.Full, waits: true).With(new stopMusik(), new fadeMusic { playMusic = true }).Off();

    /// <summary>A sound that comes from nowhere. Unless it waits to be asked, it plays whenever its object is on.</summary>
    SceneObject Layer(string name, SoundClip clip, float volume, bool waits = false) => root.Child(name)
        .With(new SoundSource { Clip = clip, Volume = volume, Loops = clip.Seamless, Placed = false, PlaysWhenSwitchedOn = !waits });
}
