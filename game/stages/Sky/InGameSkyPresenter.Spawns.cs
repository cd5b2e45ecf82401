using System.Numerics;
using Common.Util;
using Config;
using Engine.Objects;
using R3;
using Velto.Presenter.Enemy;
using Velto.Presenter.Food;

namespace Velto.Presenter;

public sealed partial class InGameSkyPresenter
{
    /// <summary>Where a tree comes in: off the right edge.</summary>
    public static readonly Vector3 TreeSpawnPosition = new(5, 0, 0);

    /// <inheritdoc />
    public override void AfterBindAction()
    {
        base.AfterBindAction();
        // The intervals keep running while play waits or ends; those ticks are dropped, not kept.
        Observable.Interval(TimeSpan.FromMilliseconds(InGameParams.ENEMY_SPAWN_DURATION_IN_MILLISEC))
            .Where(this, static (_, stage) => stage.IsPlaying)
            .Subscribe(_ => SpawnEnemy())
            .AddTo(this);
        Observable.Interval(TimeSpan.FromMilliseconds(InGameParams.FOOD_SPAWN_DURATION_IN_MILLISEC))
            .Where(this, static (_, stage) => stage.IsPlaying)
            .Subscribe(_ => SpawnTree())
            .AddTo(this);
    }

    /// <summary>The food range of a tree picture: the short ones hang low, the middling one middle, the tall ones high.</summary>
    public static Vector4 FoodRangeOf(int treeIndex) => treeIndex switch
    {
        < 3 => new Vector4(-1.4f, 1.4f, -2.3f, -0.5f),
        3 => new Vector4(-1.4f, 1.4f, -1.5f, 2f),
        _ => new Vector4(-1.4f, 1.4f, 0f, 2f),
    };

    /// <summary>Makes a random enemy at its template's place, aimed at the character.</summary>
    public void SpawnEnemy()
    {
        var template = enemyTemplates.RandomPick();
        if (template is null)
        {
            return;
        }
        var enemy = Instantiate(template).GetComponent<BaseEnemyPresenter>();
        if (enemy == null)
        {
            return;
        }
        var food = _acquirableFoodModels.RandomPick();
        if (food is not null)
        {
            enemy!.SetFoodModel(food);
        }
        enemy!.SetPlayerTransform(MoveView.transform);
    }

    /// <summary>Makes a tree with one of the play's foods; a play without foods grows no trees.</summary>
    public void SpawnTree()
    {
        var food = _acquirableFoodModels.RandomPick();
        if (foodTemplate is null || food is null)
        {
            return;
        }
        var tree = Instantiate(foodTemplate, TreeSpawnPosition, Quaternion.Identity).GetComponentInChildren<BaseTreeItemPresenter>();
        if (tree == null)
        {
            return;
        }
        tree!.InjectGetFoodInterface(this);
        var index = treeSprites.Length == 0 ? 0 : RandomIndex.Below(treeSprites.Length);
        tree.Setup(treeSprites.Length == 0 ? null : treeSprites[index], food, FoodRangeOf(index));
    }
}
