/*
 * Logs lifecycle hooks as "Label.Hook" strings, so a test can compare the order of calls with an
 * expected list.
 */
using Engine.Objects;

namespace Engine.Tests.Support;

/// <summary>Writes each lifecycle hook it receives into a shared list, prefixed with its label.</summary>
internal sealed class Recorder : Behaviour
{
    /// <summary>
    /// A new recorder has its own list; to see the order across several, assign them the same one.
    /// </summary>
    public List<string> Log = [];
    public string Label = "r";

    protected override void Awake() => Log.Add($"{Label}.Awake");

    protected override void OnEnable() => Log.Add($"{Label}.OnEnable");

    protected override void Start() => Log.Add($"{Label}.Start");

    protected override void Update() => Log.Add($"{Label}.Update");

    protected override void LateUpdate() => Log.Add($"{Label}.LateUpdate");

    protected override void OnDisable() => Log.Add($"{Label}.OnDisable");

    protected override void OnDestroy() => Log.Add($"{Label}.OnDestroy");
}
