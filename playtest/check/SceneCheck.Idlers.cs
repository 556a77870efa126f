using System.Reflection;

namespace Vedmora.Playtest;

// The components that no scene carries. Any with a job to do in play is a fault.
public sealed partial class SceneCheck
{
    static readonly Type[] OlderControls =
        [typeof(FootstepScript), typeof(MouseLook), typeof(PlayerMove), typeof(PressOptionButton), typeof(CloseOptionButton)];

    /// <summary>Diagnostics and trailer tools, which are put on an object by hand when they are wanted.</summary>
    static readonly Type[] Tools =
    [
        typeof(CalculatePathTest), typeof(ControlMenu), typeof(FPS), typeof(HashIDs), typeof(OrbGizmo), typeof(SlowMotion),
        typeof(StartTrailer), typeof(SwipeScript), typeof(TestFPS), typeof(particleCollider), typeof(seeDoors), typeof(spawnRagdoll),
    ];

    public IReadOnlyList<string> CarriedByNoScene => [.. Uncarried.Select(type => type.Name).Order()];

    IEnumerable<Type> Uncarried => typeof(PickUp).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component))).Except(carried);

    void Idlers()
    {
        foreach (var type in Uncarried.Except(OlderControls).Except(Tools).Where(HasBehaviour))
            Faults.Add($"No scene carries {type.Name}.");
    }

    static bool HasBehaviour(Type component) =>
        component.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly).Length > 0;
}
