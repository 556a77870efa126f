namespace Vedmora.Game;

/// <summary>The loft's spider: it waits in its nest, hunts whoever comes near, runs to meat, and goes home when left alone.</summary>
public sealed partial class spiderControll : Component
{
    public const string Tag = "Spider";
    const float SpeedToMeat = 10, MealSeconds = 10, BackoffSeconds = 7;

    public SceneObject spiderParent, spiderStartPosition, spiderNestPosition, spiderNotHuntPosition, PlayerPos, FoodPlate, meatOnPlate;
    public Animator spider2AnimHolder;
    public spiderSoundEffects soundEffectHolder;

    /// <summary>Only one is on at a time: the first finds the meat and the way home, the second bites.</summary>
    public SceneObject foodCollider, playerCollider;

    /// <summary>The large hunt zone, and the zone outside the door.</summary>
    public SceneObject spiderTrigger2, leavetrigger;

    /// <summary>What goes with a dead spider: its body, and the hunt zone that wakes it.</summary>
    public SceneObject inactivateSpider, inactivateSpiderTrigger;

    public float spiderSpeed, damping;

    public bool spiderInNest = true, huntPlayer, foodTime, spiderStartEat;

    /// <summary>The way home: to the back-off point, a wait there, and on to the nest.</summary>
    public bool spiderResetNow, spiderBackoff, spiderRunToNest;

    public float spiderDeadTimer = 8, spiderEatTimer, beforeBackToNestTimer;
    public bool soundSeePlayed;

    public void running() => Show("Walk");

    public void idle() => Show("idle");

    /// <summary>Whoever comes back while it retreats is hunted anew; it would otherwise run on the spot.</summary>
    internal void Notice()
    {
        if (!SpiderBitePlayer) (huntPlayer, spiderResetNow) = (true, false);
    }

    internal void LoseInterest(SceneObject backOffPoint)
    {
        if (!SpiderBitePlayer && !spiderInNest) (huntPlayer, spiderResetNow, backOffPoint.Active) = (false, true, true);
    }

    protected override void OnStart() => idle();

    protected override void OnFrame()
    {
        if (spiderDead)
        {
            spiderDeadTimer -= Dt;
            if (spiderDeadTimer <= 0) Switch.Off(inactivateSpider, inactivateSpiderTrigger);
        }
        else if (!SpiderBitePlayer) Move();

        if (spiderStartEat) Eat();
        if (spiderBackoff) Linger();
    }

    void Move()
    {
        if (!spiderResetNow && huntPlayer && !playerCaught) Hunt();
        if (!spiderResetNow && foodTime) RunToMeat();
        if (spiderStartEat || huntPlayer) return;
        if (spiderResetNow) RunToward(spiderNotHuntPosition, biting: false);
        else if (spiderRunToNest) RunToward(spiderNestPosition, biting: false);
    }

    void Hunt()
    {
        spiderInNest = false;
        RunToward(PlayerPos, biting: true);
        if (!soundSeePlayed) soundEffectHolder.spiderSeePlayer();
        soundSeePlayed = true;
    }

    void RunToMeat()
    {
        spiderInNest = false;
        Advance(SpeedToMeat, biting: false);
        Owner.LookAt(FoodPlate.Position);
    }

    void RunToward(SceneObject goal, bool biting)
    {
        Advance(spiderSpeed, biting);
        Owner.Rotation = Turn.Blend(Owner.Rotation, Turn.Look((goal.Position - Owner.Position).Flat()), damping * Dt);
    }

    void Advance(float speed, bool biting)
    {
        Owner.Position += Owner.Forward * speed * Dt;
        (foodCollider.Active, playerCollider.Active) = (!biting, biting);
        running();
    }

    void Eat()
    {
        spiderEatTimer += Dt;
        if (spiderEatTimer < MealSeconds) return;
        spiderStartEat = meatOnPlate.Active = false;
        spiderRunToNest = spiderTrigger2.Active = true;
    }

    void Linger()
    {
        beforeBackToNestTimer += Dt;
        if (beforeBackToNestTimer >= BackoffSeconds) (beforeBackToNestTimer, spiderRunToNest, spiderBackoff) = (0, true, false);
    }

    void Show(string state)
    {
        if (!spiderDead) spider2AnimHolder.Play(state);
    }
}
