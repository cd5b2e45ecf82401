using Common;
using Engine.Device;
using Engine.Logging;
using Engine.Settings;
using Velto.Model.Master;

namespace Velto.Presenter;

/// <summary>
/// A development tool: fetches a sheet of the master spreadsheet from the web application that serves it
/// as JSON (one sheet per GET of <see cref="BASE_URL"/> with "?q=" and the sheet's name) and reads it as
/// the master table of that sheet, in the format of the built-in table. No screen calls it. The table
/// operations are in MasterServerPresenter.Tables.cs.
/// </summary>
public sealed partial class MasterServerPresenter
{
    /// <summary>The setting that holds the web application's address (an https address).</summary>
    public const string BaseUrlSetting = "MasterServer:BaseUrl";

    /// <summary>Fetches from the web application at <paramref name="baseUrl"/>.</summary>
    public MasterServerPresenter(string baseUrl)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(baseUrl);
        BASE_URL = baseUrl;
    }

    /// <summary>The address of the master web application.</summary>
    public string BASE_URL { get; }

    /// <summary>The fetcher of the address set in <paramref name="settings"/>; none while the setting is not set.</summary>
    public static MasterServerPresenter? FromSettings(SettingsStore settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var url = settings.Get(BaseUrlSetting);
        return string.IsNullOrWhiteSpace(url) ? null : new MasterServerPresenter(url);
    }

    /// <summary>
    /// The JSON text of the sheet <paramref name="query"/>, or none (with the request's error text in the
    /// log) after a network error or an HTTP error status. The query goes into the address as it is.
    /// </summary>
    public async Task<string?> FetchMasterAsync(string query)
    {
        var answer = await Http.GetTextAsync(BASE_URL + "?q=" + query);
        if (!answer.Succeeded)
        {
            Log.Error(answer.Error);
            return null;
        }
        return answer.Text;
    }

    // Read as the built-in tables are; a sheet that failed to come gives none without reaching the reader.
    // A text that is no table ends the operation with the reader's failure.
    private async Task<T?> FetchTableAsync<T>(string sheet)
        where T : class
    {
        var text = await FetchMasterAsync(sheet);
        return text is null ? null : PlainRecordJson.Deserialize<T>(text);
    }
}
