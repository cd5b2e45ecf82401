namespace Engine.Injection;

/// <summary>
/// Marks a field, property or method of a component that the engine fills from the container of
/// the component's scene before its <c>Awake</c>. A method's parameters are resolved the same way.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method, Inherited = true)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>When true, a missing service leaves the member as it is instead of failing.</summary>
    public bool Optional { get; init; }
}
