using System.Runtime.CompilerServices;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Scenes;

/// <summary>A scene load or unload in progress; await it, or poll <see cref="isDone"/>.</summary>
public sealed class SceneOperation
{
    private readonly TaskCompletionSource _completion = new(TaskCreationOptions.RunContinuationsAsynchronously);

    internal SceneOperation(Scene scene) => this.scene = scene;

    /// <summary>The scene loaded or unloaded.</summary>
    public Scene scene { get; }

    /// <summary>True once the operation has completed (or failed).</summary>
    public bool isDone => _completion.Task.IsCompleted;

    /// <summary>The operation as a task.</summary>
    public Task AsTask() => _completion.Task;

    /// <summary>Lets <c>await</c> wait for the operation.</summary>
    public TaskAwaiter GetAwaiter() => _completion.Task.GetAwaiter();

    internal void Complete() => _completion.TrySetResult();

    internal void Fail(Exception error) => _completion.TrySetException(error);
}
