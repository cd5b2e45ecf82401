/*
 * Fills the marked fields, properties and methods of an object through reflection, which is done
 * once per runtime type. Inject fetches or builds that type's plan, a list of delegates, and runs
 * them in order against the target. Each delegate asks Resolve for its service at that moment, so
 * one cached plan serves different targets and providers. A required service that is missing
 * throws midway, leaving members handled earlier already filled.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Injection;

/// <summary>Fills the <see cref="InjectAttribute"/> members of an object from a service provider.</summary>
internal static class Injector
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out, as BuildPlan visits each class of the chain
    /// itself; that walk also reaches private base members, which reflection on the subclass omits.
    /// </summary>
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    /// <summary>
    /// Concurrent calls may build the same type's plan twice, but only one is stored; BuildPlan
    /// must therefore stay free of side effects.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    public static void Inject(object target, IServiceProvider services)
    {
        var plan = Plans.GetOrAdd(target.GetType(), BuildPlan);
        foreach (var step in plan.Steps)
        {
            step(target, services);
        }
    }

    private static InjectionPlan BuildPlan(Type type)
    {
        var steps = new List<Action<object, IServiceProvider>>();
        var chain = new Stack<Type>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            // A stack enumerates last pushed first: for C : B : A it yields A, B, C.
            chain.Push(t);
        }
        // Base classes first, so a subclass's injected method sees its base's fields filled.
        foreach (var t in chain)
        {
            foreach (var field in t.GetFields(Members))
            {
                if (field.GetCustomAttribute<InjectAttribute>() is { } attribute)
                {
                    steps.Add((target, services) =>
                    {
                        if (Resolve(services, field.FieldType, attribute, type, field.Name) is { } value)
                        {
                            field.SetValue(target, value);
                        }
                    });
                }
            }
            foreach (var property in t.GetProperties(Members))
            {
                // A property without a setter is skipped silently, even when marked.
                if (property.GetCustomAttribute<InjectAttribute>() is { } attribute && property.CanWrite)
                {
                    steps.Add((target, services) =>
                    {
                        if (Resolve(services, property.PropertyType, attribute, type, property.Name) is { } value)
                        {
                            property.SetValue(target, value);
                        }
                    });
                }
            }
            foreach (var method in t.GetMethods(Members))
            {
                if (method.GetCustomAttribute<InjectAttribute>() is { } attribute)
                {
                    var parameters = method.GetParameters();
                    steps.Add((target, services) =>
                    {
                        // Arguments are all resolved before the call, so a missing required one
                        // stops the method from running. With Optional the method still runs,
                        // receiving null for that parameter.
                        var args = parameters
                            .Select(p => Resolve(services, p.ParameterType, attribute, type, $"{method.Name}({p.Name})"))
                            .ToArray();
                        method.Invoke(target, args);
                    });
                }
            }
        }
        return new InjectionPlan(steps);
    }

    private static object? Resolve(IServiceProvider services, Type serviceType, InjectAttribute attribute, Type owner, string member)
    {
        var value = services.GetService(serviceType);
        if (value is null && !attribute.Optional)
        {
            throw new InvalidOperationException(
                $"{owner.Name}.{member} needs a {serviceType.Name}, but the scene's installer registers none.");
        }
        return value;
    }

    private sealed record InjectionPlan(List<Action<object, IServiceProvider>> Steps);
}
