using System.Collections.Concurrent;
using System.Reflection;

namespace Vedmora.Engine;

/// <summary>The recurring moments, as flags: a component is only called at those it overrides.</summary>
[Flags]
internal enum Moments
{
    OnPhysicsStep = 1,
    OnFrame = 2,
    OnAfterFrame = 4,
    OnGui = 8,
    OnSceneLoaded = 16,
    OnStay = 32,
}

/// <summary>The components that act at one moment, in the order in which they were added to the scene.</summary>
internal sealed class Roster(Moments moment, Action<Component> call)
{
    static readonly ConcurrentDictionary<Type, Moments> Overridden = new();
    readonly List<Component> members = [];

    public void Offer(Component component)
    {
        if (ActsAt(component, moment)) members.Add(component);
    }

    public static bool ActsAt(Component component, Moments moment) =>
        (Overridden.GetOrAdd(component.GetType(), FindOverrides) & moment) != 0;

    public void CallAll()
    {
        for (var i = 0; i < members.Count; i++)
            if (members[i] is { IsLive: true, Started: true } component) component.World.Guard(component, call);
    }

    public void Sweep() => members.RemoveAll(static component => !component.Exists);

    static Moments FindOverrides(Type type) => Enum.GetValues<Moments>()
        .Where(moment =>
            type.GetMethod(moment.ToString(), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component))
        .Aggregate(default(Moments), (all, moment) => all | moment);
}
