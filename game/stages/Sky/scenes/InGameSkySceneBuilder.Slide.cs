/*
 * Supplies BuildScene with the how-to slide's view, built on the given canvas, and with the Stage1
 * page, which may be null.
 */
using Config;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Velto.SceneData;
using Velto.View;

namespace Velto.Stages.SceneData;

public sealed partial class InGameSkySceneBuilder
{
    private static InGameTutorialSlideView BuildSlide(Transform canvas) => InGameTutorialSlideBuilder.Build(canvas);

    private static Sprite? SlidePicture() => Resources.Load<Sprite>(InGameTutorialSlideBuilder.SlidePath(InGameParams.StageType.Stage1));
}
