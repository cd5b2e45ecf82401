using System.Numerics;
using Common.Scene;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using Velto.Model;

namespace Velto.SceneData;

/// <summary>
/// A stage's scene while its play is not built: it names the stage and shows the scene parameter it
/// received (its type and the foods the play may give), so the way in from the stage select can be seen.
/// </summary>
public sealed class StageArrivalSceneBuilder(string name, string iconPath) : GameSceneBuilder
{
    private static readonly Color Paper = Color.FromBytes(255, 244, 222);
    private static readonly Color Ink = Color.FromBytes(58, 36, 24);

    /// <inheritdoc />
    public override string Name => name;

    /// <inheritdoc />
    protected override void BuildScene()
    {
        var canvas = UiFactory.Canvas(name + "Canvas", 0);
        UiFactory.FullScreenImage("Background", canvas.transform, "Image/UI/Background/plain", Paper);
        UiFactory.Image("StageIcon", canvas.transform, new Vector2(0, 640), new Vector2(400, 400), iconPath, Paper).raycastTarget = false;
        var card = UiFactory.Image("Card", canvas.transform, new Vector2(0, -80), new Vector2(920, 900), "Image/UI/Common/panel_paper", Paper).transform;
        var label = UiFactory.Label("Parameter", card, Vector2.Zero, new Vector2(820, 800), string.Empty, 48, Ink);
        label.lineSpacing = 1.3f;
        label.gameObject.AddComponent<ParameterLabel>().Stage = name;
    }

    /// <summary>Writes the received parameter into its label when the scene starts.</summary>
    internal sealed class ParameterLabel : Behaviour
    {
        public string Stage { get; set; } = string.Empty;

        /// <summary>The text shown for <paramref name="parameter"/>.</summary>
        public static string Describe(string stage, InGameSceneParameterBase? parameter) =>
            parameter is null
                ? stage + "\nパラメータなし"
                : stage + "\n" + parameter.GetType().Name + "\n食材: " + (parameter.AcquirableFoods.Count == 0 ? "なし" : string.Join("\n", parameter.AcquirableFoods));

        protected override void Start()
        {
            var changer = SceneChanger.Instance;
            var parameter = changer == null ? null : changer!.GetSceneParameter<InGameSceneParameterBase>();
            gameObject.GetComponent<Text>()!.text = Describe(Stage, parameter);
        }
    }
}
