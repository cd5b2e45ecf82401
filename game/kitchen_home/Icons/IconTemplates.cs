using Engine.Objects;
using Engine.Resources;
using Velto.Presenter;
using EngineResources = Engine.Resources.Resources;

namespace Velto.SceneData;

/// <summary>The icon templates by path, and the way screens make an icon of one.</summary>
public static class IconTemplates
{
    public const string FoodIconWithRarityFrame = "Prefabs/UI/Icon/FoodIconWithRarityFrame";
    public const string DishIconWithRarityFrame = "Prefabs/UI/Icon/DishIconWithRarityFrame";
    public const string CharaIconWithRarityFrame = "Prefabs/UI/Icon/CharaIconWithRarityFrame";
    public const string FoodIcon = "Prefabs/UI/Icon/FoodIcon";

    /// <summary>Registers every icon template on a host's registry.</summary>
    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.Register(FoodIconWithRarityFrame, () => IconWithRarityFrameTemplate.Build<FoodIconWithRarityFramePresenter>("FoodIconWithRarityFrame"));
        templates.Register(DishIconWithRarityFrame, () => IconWithRarityFrameTemplate.Build<DishIconWithRarityFramePresenter>("DishIconWithRarityFrame"));
        templates.Register(CharaIconWithRarityFrame, () => IconWithRarityFrameTemplate.Build<CharaIconWithRarityFramePresenter>("CharaIconWithRarityFrame"));
        templates.Register(FoodIcon, FoodIconTemplate.Build);
    }

    /// <summary>A new icon of the template at <paramref name="path"/> under <paramref name="parent"/>, by its component <typeparamref name="T"/>.</summary>
    /// <exception cref="InvalidOperationException">No template has the path, or it holds no <typeparamref name="T"/>.</exception>
    public static T Create<T>(string path, Transform parent)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(parent);
        var template = EngineResources.Load<Template>(path)
            ?? throw new InvalidOperationException($"There is no template '{path}': the game registers its icon templates through {nameof(IconTemplates)}.{nameof(Register)}.");
        var icon = EngineObject.Instantiate(template, parent);
        var component = icon.GetComponent<T>();
        if (component == null)
        {
            EngineObject.Destroy(icon);
            throw new InvalidOperationException($"The template '{path}' holds no {typeof(T).Name}.");
        }
        return component!;
    }

    /// <summary>A new food icon with its rarity frame under <paramref name="parent"/>.</summary>
    public static FoodIconWithRarityFramePresenter CreateFoodIcon(Transform parent) =>
        Create<FoodIconWithRarityFramePresenter>(FoodIconWithRarityFrame, parent);

    /// <summary>A new dish icon with its rarity frame under <paramref name="parent"/>.</summary>
    public static DishIconWithRarityFramePresenter CreateDishIcon(Transform parent) =>
        Create<DishIconWithRarityFramePresenter>(DishIconWithRarityFrame, parent);

    /// <summary>A new small food icon with a count under <paramref name="parent"/>.</summary>
    public static Velto.View.FoodIconView CreateSmallFoodIcon(Transform parent) =>
        Create<Velto.View.FoodIconView>(FoodIcon, parent);

    /// <summary>A new character icon with its rarity frame under <paramref name="parent"/>.</summary>
    public static CharaIconWithRarityFramePresenter CreateCharaIcon(Transform parent) =>
        Create<CharaIconWithRarityFramePresenter>(CharaIconWithRarityFrame, parent);
}
