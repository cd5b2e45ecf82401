namespace Common.Scene;

public sealed partial class SceneChanger
{
    // Never cleared by a change: senders clear the list, add their record, then change.
    private readonly List<ISceneParameter> _sceneParameters = [];

    /// <summary>Appends a record for the next screens.</summary>
    public void AddSceneParameter(ISceneParameter sceneParameter)
    {
        ArgumentNullException.ThrowIfNull(sceneParameter);
        _sceneParameters.Add(sceneParameter);
    }

    /// <summary>Empties the list.</summary>
    public void ClearSceneParameter() => _sceneParameters.Clear();

    /// <summary>The first record added that is a <typeparamref name="T"/>, or none; reading does not remove it.</summary>
    public T? GetSceneParameter<T>()
        where T : class, ISceneParameter => _sceneParameters.OfType<T>().FirstOrDefault();

    /// <summary>Every record, in the order added.</summary>
    public IReadOnlyList<ISceneParameter> GetAllSceneParameters() => _sceneParameters;
}
