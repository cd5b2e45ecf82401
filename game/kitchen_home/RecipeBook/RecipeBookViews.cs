using Common.UI;
using Engine.Objects;
using Engine.Resources;
using R3;
using Velto.Presenter;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the recipe book's builder sets them.

namespace Velto.View;

/// <summary>The recipe book's one button, back home.</summary>
public sealed class RecipeBookButtonView : Behaviour
{
    public CommonButton? goToHomeButton;

    public Observable<Unit> GoToHomeButtonObservable =>
        goToHomeButton == null ? Observable.Never<Unit>() : goToHomeButton.OnClickAsObservable();
}

/// <summary>The list of recipe rows, made from the row template one after the other.</summary>
public sealed class RecipeBookListView : Behaviour
{
    /// <summary>The rows' parent (scene data).</summary>
    public Transform? listViewContainer;

    /// <summary>The row's template (scene data).</summary>
    public Template? cellTemplate;

    /// <summary>Called with each new row and its index.</summary>
    public Action<RecipeBookListViewCellPresenter, int>? OnCreateCell { get; set; }

    /// <summary>Makes <paramref name="itemCount"/> rows in order, handing each to <see cref="OnCreateCell"/>.</summary>
    public void CreateItem(int itemCount)
    {
        if (cellTemplate is null || listViewContainer == null)
        {
            throw new InvalidOperationException("The recipe book's scene sets the row template and the list (RecipeBookListView.cellTemplate, listViewContainer).");
        }
        for (var index = 0; index < itemCount; index++)
        {
            var cell = Instantiate(cellTemplate, listViewContainer).GetComponent<RecipeBookListViewCellPresenter>();
            if (cell == null)
            {
                throw new InvalidOperationException($"The template '{cellTemplate.path}' holds no {nameof(RecipeBookListViewCellPresenter)}.");
            }
            OnCreateCell?.Invoke(cell, index);
        }
    }
}
