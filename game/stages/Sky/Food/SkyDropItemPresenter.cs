using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tasks;
using Engine.Timing;
using Velto.Model;

#pragma warning disable IDE1006 // Scene-data field names as the item's template sets them.

namespace Velto.Presenter.Food;

/// <summary>A food that drops from the sky: handed to the stage at once, it falls for two seconds and goes.</summary>
public sealed class SkyDropItemPresenter : Behaviour
{
    /// <summary>Units per second of the fall.</summary>
    public const float FallSpeed = 2f;

    /// <summary>Game-clock seconds of the fall.</summary>
    public const float FallSeconds = 2f;

    /// <summary>The food's picture (template data).</summary>
    public SpriteRenderer? foodRenderer;

    /// <summary>The stage that receives the food.</summary>
    public IGetFood? IGetFood;

    /// <summary>Gives <paramref name="foodModel"/> to the stage, shows it and lets it fall away.</summary>
    public void AcquiredFood(FoodModel foodModel)
    {
        ArgumentNullException.ThrowIfNull(foodModel);
        IGetFood?.GetFood(foodModel);
        if (foodRenderer != null)
        {
            foodRenderer.sprite = foodModel.FoodIcon;
        }
        Fall().Forget();
    }

    private async Task Fall()
    {
        var token = GetCancellationTokenOnDestroy();
        var start = Time.time;
        while (Time.time - start <= FallSeconds)
        {
            transform.position += new Vector3(0, -FallSpeed * Time.deltaTime, 0);
            await FrameTask.NextFrame(token);
        }
        Destroy(gameObject);
    }
}
