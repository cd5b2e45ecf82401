using Common.Scene;
using Engine.Audio;
using Velto.Common.UI;
using Velto.Model;

namespace Velto.Presenter;

/// <summary>What every stage does as it opens: the play's foods from its parameter, the tap effect off, its music and its visit.</summary>
public static class StageOpening
{
    /// <summary>Switches the tap effect off (the result screen switches it on again), starts <paramref name="bgm"/> looping and records the visit of <paramref name="visitName"/>.</summary>
    public static void Begin(AudioClip? bgm, string visitName)
    {
        var tapEffect = ScreenTapEffectManager.Instance;
        if (tapEffect != null)
        {
            tapEffect.Disable = true;
        }
        var audio = AudioPresenter.Instance;
        if (audio != null)
        {
            audio.PlayBgm(bgm, true);
        }
        var analytics = AnalyticsPresenter.Instance;
        if (analytics != null)
        {
            analytics.VisitScene(visitName, new AnalyticsCustomParam().CustomParams);
        }
    }

    /// <summary>
    /// Enters the foods of the stored <typeparamref name="T"/> in its order, each with count 0 and its food model.
    /// A repeated id counts once, in its first place; a missing parameter is a play without foods.
    /// </summary>
    public static void TakeAcquirableFoods<T>(OrderedDictionary<string, int> acquiredFoods, List<FoodModel> acquirableFoodModels)
        where T : InGameSceneParameterBase
    {
        ArgumentNullException.ThrowIfNull(acquiredFoods);
        ArgumentNullException.ThrowIfNull(acquirableFoodModels);
        var parameter = SceneChanger.Instance!.GetSceneParameter<T>();
        foreach (var id in parameter?.AcquirableFoods ?? [])
        {
            if (!string.IsNullOrEmpty(id) && acquiredFoods.TryAdd(id, 0))
            {
                acquirableFoodModels.Add(new FoodModel(id));
            }
        }
    }

    /// <summary>One more of <paramref name="foodModel"/>, if it is a food of the play; any other food counts nothing.</summary>
    public static void CountFood(OrderedDictionary<string, int> acquiredFoods, FoodModel foodModel)
    {
        ArgumentNullException.ThrowIfNull(acquiredFoods);
        ArgumentNullException.ThrowIfNull(foodModel);
        if (foodModel.Id is not null && acquiredFoods.TryGetValue(foodModel.Id, out var count))
        {
            acquiredFoods[foodModel.Id] = count + 1;
        }
    }
}
