using Engine.Resources;
using Velto.Presenter.Window;

namespace Velto.SceneData;

/// <summary>The window templates the screens create by path.</summary>
public static class WindowTemplates
{
    /// <summary>Registers every window template on a host's registry.</summary>
    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.Register(ErrorWindowPresenter.TemplatePath, ErrorWindowTemplate.Build);
        StageSelectWindowTemplate.Register(templates);
        SettingsWindowTemplate.Register(templates);
        HomeCharaTemplate.Register(templates);
        DishBookWindowTemplate.Register(templates);
    }
}
