namespace Velto.Model.UserData;

/// <summary>The released recipes' ids.</summary>
public sealed class ReleaseRecipesModel : IdListModel<ReleaseRecipesModel>
{
    /// <summary>The released recipes' ids: the list itself.</summary>
    public List<string> Ids => IdList;
}
