using Common.Scene;

namespace Velto.Presenter;

/// <summary>A parameter record of the resident "Common" scene; it carries nothing.</summary>
public sealed record CommonSceneParameter : ISceneParameter;
