using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Hosting;
using Engine.Resources;

namespace Engine.Objects;

/// <summary>
/// Base of every object the engine owns (game objects and components). A destroyed object
/// compares equal to none through <c>==</c> and <c>!=</c>; <c>?.</c>, <c>??</c> and
/// <c>is null</c> bypass that overload, so prefer <see cref="IsAlive"/> where it reads better.
/// </summary>
public abstract class EngineObject
{
    internal bool IsDestroyed { get; set; }

    /// <summary>The object's name; a component shares its game object's name.</summary>
    public abstract string name { get; set; }

    /// <summary>True until the engine has destroyed this object.</summary>
    public bool IsAlive() => !IsDestroyed;

    /// <summary>True when <paramref name="obj"/> is a live engine object.</summary>
    public static bool IsAlive([NotNullWhen(true)] EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    public static bool operator ==(EngineObject? left, EngineObject? right)
    {
        var leftAlive = IsAlive(left);
        var rightAlive = IsAlive(right);
        if (!leftAlive || !rightAlive)
        {
            return leftAlive == rightAlive;
        }
        return ReferenceEquals(left, right);
    }

    public static bool operator !=(EngineObject? left, EngineObject? right) => !(left == right);

    /// <summary>Lets game code write <c>if (obj)</c> for "exists and is not destroyed".</summary>
    public static implicit operator bool(EngineObject? obj) => IsAlive(obj);

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && IsDestroyed;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{name} ({GetType().Name})";

    /// <summary>
    /// Destroys a game object (with its children) or a single component at the end of the
    /// current frame. Destroying twice, or destroying none, is harmless.
    /// </summary>
    public static void Destroy(EngineObject? obj)
    {
        if (IsAlive(obj))
        {
            EngineContext.Current.Objects.DestroyAtEndOfFrame(obj!);
        }
    }

    /// <summary>Destroys the object after <paramref name="seconds"/> of game-clock time.</summary>
    public static void Destroy(EngineObject? obj, float seconds)
    {
        if (!IsAlive(obj))
        {
            return;
        }
        if (seconds <= 0)
        {
            Destroy(obj);
            return;
        }
        var context = EngineContext.Current;
        context.GameClock.Schedule(TimeSpan.FromSeconds(seconds), () => Destroy(obj));
    }

    /// <summary>Moves the object's root into the resident set that scene unloads leave alone.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.gameObject;
        if (IsAlive(go))
        {
            EngineContext.Current.Scenes.MoveToResident(go!.transform.root.gameObject);
        }
    }

    /// <summary>Builds a template's tree at its own position, in the scene of the calling component.</summary>
    public static GameObject Instantiate(Template template) => template.Instantiate(null, null);

    /// <summary>Builds a template's tree under <paramref name="parent"/> (keeping its local layout, as UI needs).</summary>
    public static GameObject Instantiate(Template template, Transform? parent) => template.Instantiate(parent, null);

    /// <summary>Builds a template's tree at a world position and rotation.</summary>
    public static GameObject Instantiate(Template template, Vector3 position, Quaternion rotation) =>
        template.Instantiate(null, (position, rotation));

    /// <summary>Builds a template's tree under a parent at a world position and rotation.</summary>
    public static GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent) =>
        template.Instantiate(parent, (position, rotation));

    /// <summary>
    /// The first component of type <typeparamref name="T"/> (class, base class or interface) on an
    /// active object, over the resident set and then every loaded scene in load order; none if absent.
    /// </summary>
    public static T? FindFirstActive<T>()
        where T : class => EngineContext.Current.Scenes.FindFirstActive<T>();
}
