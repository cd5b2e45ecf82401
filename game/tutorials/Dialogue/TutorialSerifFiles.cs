using System.Text.Json;
using Common;
using Velto.Model;
using EngineResources = Engine.Resources.Resources;

namespace Velto.Presenter;

/// <summary>The two ways a tutorial piece finds its line set under "Tutorial/Serif/".</summary>
public static class TutorialSerifFiles
{
    /// <summary>The folder of the line sets.</summary>
    public const string Folder = "Tutorial/Serif/";

    /// <summary>
    /// The line set read straight from its resource path; none, without a log, when the file is missing or
    /// malformed, so the piece ends without lines.
    /// </summary>
    public static TutorialSerif? LoadByPath(string fileName)
    {
        var text = EngineResources.Load<Engine.Resources.TextAsset>(Folder + fileName);
        if (text is null)
        {
            return null;
        }
        try
        {
            return PlainRecordJson.Deserialize<TutorialSerif>(text.text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The line set through the asset loader, which logs a missing or malformed file and gives none.</summary>
    public static TutorialSerif? Load(string fileName)
    {
        var assets = AssetManagePresenter.Instance;
        return assets == null ? null : assets.LoadTutorialSerifData(fileName);
    }
}
