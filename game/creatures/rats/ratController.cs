namespace Vedmora.Game;

/// <summary>A rat, which sits a while, ready to bite, and then runs somewhere else.</summary>
public sealed class ratController : Component
{
    public const string Idle = "Idle", Running = "Run";

    /// <summary>Longer than a rat ever waits: written into <see cref="Waittimer"/>, it sends the rat running at once.</summary>
    public const float Scare = 100;

    const float Speed = 4.5f, LongerThanAnyRun = 50;

    public float wanderRadius, waitingTimer;

    /// <summary>The floor that it keeps to. Without it the nearest place to run to could be in the room above.</summary>
    public Box territory;

    public Animator ratAnim;
    public SoundClip ratNoise;

    /// <summary>Its bite.</summary>
    public Collider boxCol;

    public float wanderTimer, timer, Waittimer;
    public bool wait, ratS, ratR;

    Agent agent;

    public void getShoot() => Owner.Speaker.PlayOnce(ratNoise);

    protected override void OnSwitchedOn() => (agent, timer) = (Owner.Get<Agent>(), wanderTimer);

    protected override void OnStart()
    {
        ratAnim.Play(Idle);
        agent.Speed = Speed;
        DrawWanderTime();
    }

    protected override void OnFrame()
    {
        if (wait) Pause();
        else timer += Dt;

        if (timer >= wanderTimer)
        {
            (agent.Destination, timer, wait) = (RandomNavSphere(Owner.Position, wanderRadius), 0, true);
            DrawWanderTime();
        }

        if (agent.IsMoving && !ratR) ratRunning();
        else if (!agent.IsMoving && !ratS) ratStopped();
    }

    void Pause()
    {
        Waittimer += Dt;
        agent.Speed = 0;
        if (Waittimer >= waitingTimer) (wait, Waittimer, agent.Speed) = (false, 0, Speed);
    }

    void ratRunning()
    {
        (ratS, ratR, agent.Speed, boxCol.Enabled) = (false, true, Speed, false);
        ratAnim.Play(Running);
    }

    void ratStopped()
    {
        (ratS, ratR, agent.Speed, boxCol.Enabled, timer) = (true, false, 0, true, LongerThanAnyRun);
        ratAnim.Play(Idle);
    }

    void DrawWanderTime() => wanderTimer = World.Dice.Roll(10, 29);

    Vector3 RandomNavSphere(Vector3 origin, float dist)
    {
        var point = Vector3.Clamp(origin + World.Dice.InSphere() * dist, territory.Min, territory.Max);
        return World.Navigation.Nearest(point, dist, out var place) ? place : origin;
    }
}
