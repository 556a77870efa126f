namespace Vedmora.Game;

/// <summary>Makes a button pulse. Once game time stops, the animator takes over in real time.</summary>
public sealed class ButtonScaleEff : Component
{
    public const string Controller = "My/Animations/Controller/ButtonScale";

    public float scaleStartValue = 1, scaleEndValue = 1.4f, scaleCD = 0.015f;

    Animator animator;
    bool isAdd = true;

    protected override void OnSwitchedOn()
    {
        animator = Owner.Get<Animator>();
        animator.RealTime = true;
        if (World.Resource<AnimatorController>(Controller) is { } controller) animator.Controller = controller;
        else World.Log.Error($"The animator controller {Controller} was not found.");
        animator.Enabled = false;

        if (scaleStartValue >= scaleEndValue)
        {
            World.Log.Error("缩放参数错误，请重新设置");
            (scaleStartValue, scaleEndValue) = (1, 1.4f);
        }
        Run(Pulse());
    }

    protected override void OnPhysicsStep()
    {
        if (Owner.LocalScale.X >= scaleEndValue) isAdd = false;
        else if (Owner.LocalScale.X <= scaleStartValue) isAdd = true;
    }

    Routine Pulse()
    {
        while (World.Clock.Scale == 1)
        {
            Owner.LocalScale += new Vector3(isAdd ? 0.01f : -0.01f);

            // Real time, or a pause that began during the wait would never be noticed and the button would freeze.
            yield return Wait.RealSeconds(scaleCD);
        }
        animator.Enabled = true;
    }
}
