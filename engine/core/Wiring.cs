using System.Reflection;

namespace Vedmora.Engine;

/// <summary>Finds what a scene forgot: a component's public fields are the scene's to set unless they are declared nullable.</summary>
public static class Wiring
{
    public static IEnumerable<FieldInfo> Unset(Component component)
    {
        var nullability = new NullabilityInfoContext();
        return component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.GetValue(component) is null && nullability.Create(field).ReadState != NullabilityState.Nullable);
    }
}
