using System.Numerics;
using Engine.Hosting;
using Engine.Objects;

namespace Engine.Resources;

/// <summary>
/// A registered builder of an object tree, loaded by path like any resource and created with
/// <c>Instantiate</c>. The builder sets every field of the tree; the tree's components are injected
/// from the container of the scene the tree lands in and get <c>Awake</c> after the builder returns.
/// </summary>
public sealed class Template
{
    private readonly Func<GameObject> _build;

    internal Template(string path, Func<GameObject> build)
    {
        this.path = path;
        _build = build;
    }

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.
    /// <summary>The resource path the template is registered under.</summary>
    public string path { get; }
#pragma warning restore IDE1006

    internal GameObject Instantiate(Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        var context = EngineContext.Current;
        var target = parent?.gameObject.SceneState ?? context.Objects.CurrentScene ?? context.Scenes.Active
            ?? throw new InvalidOperationException($"The template '{path}' was instantiated while no scene is loaded.");
        GameObject? root = null;
        try
        {
            context.Objects.Build(target, () =>
            {
                root = _build();
                if (parent is not null)
                {
                    root.transform.SetParent(parent, worldPositionStays: false);
                }
                if (pose is { } p)
                {
                    root.transform.position = p.Position;
                    root.transform.rotation = p.Rotation;
                }
            });
        }
        catch
        {
            if (root is not null)
            {
                context.Objects.DestroyNow(root);
            }
            throw;
        }
        return root!;
    }
}
