using Engine.Animation;
using Velto.View;

namespace Velto.SceneData;

/// <summary>
/// The result's two reveals as animator states. Both start from the hidden look: the dish at scale 0,
/// the letters above the banner and clear. Success pops the dish in with the fanfare and drops the
/// letters briskly; failure lets the dish wobble and the letters fall slower. Each letter landing
/// calls its sound, the end calls the view's end method.
/// </summary>
internal static class CookResultReveal
{
    private const float LetterDrop = 360f;

    public static AnimatorController Build(int letterCount) => new AnimatorControllerBuilder()
        .Trigger(CookResultDishView.SuccessTrigger)
        .Trigger(CookResultDishView.FailedTrigger)
        .State("Hidden", Hidden(letterCount))
        .State(CookResultDishView.SuccessTrigger, Success(letterCount))
        .State(CookResultDishView.FailedTrigger, Failed(letterCount))
        .Default("Hidden")
        .Transition("Hidden", CookResultDishView.SuccessTrigger, w => w.Trigger(CookResultDishView.SuccessTrigger))
        .Transition("Hidden", CookResultDishView.FailedTrigger, w => w.Trigger(CookResultDishView.FailedTrigger))
        .Build();

    private static AnimationClip Hidden(int letterCount)
    {
        var clip = new AnimationClipBuilder("Hidden", 0f).Scale("Dish", (0f, 0f));
        for (var i = 0; i < letterCount; i++)
        {
            clip.Alpha(Letter(i), (0f, 0f)).LocalY(Letter(i), (0f, LetterDrop));
        }
        return clip.Build();
    }

    private static AnimationClip Success(int letterCount)
    {
        const float firstLetter = 0.55f;
        const float letterGap = 0.14f;
        var end = firstLetter + (letterGap * letterCount) + 0.5f;
        var clip = new AnimationClipBuilder(CookResultDishView.SuccessTrigger, end)
            .Scale("Dish", (0f, 0f), (0.3f, 1.12f), (0.42f, 0.96f), (0.52f, 1f))
            .Event(0.02f, nameof(CookResultDishView.OnPlaySuccessSe));
        DropLetters(clip, letterCount, firstLetter, letterGap, 0.2f);
        return clip.Event(end, nameof(CookResultDishView.OnEndSuccessAnimation)).Build();
    }

    private static AnimationClip Failed(int letterCount)
    {
        const float firstLetter = 0.95f;
        const float letterGap = 0.2f;
        var end = firstLetter + (letterGap * letterCount) + 0.5f;
        var clip = new AnimationClipBuilder(CookResultDishView.FailedTrigger, end)
            .Scale("Dish", (0f, 0f), (0.4f, 1f))
            .LocalX("Dish", (0.45f, 0f), (0.53f, -34f), (0.61f, 30f), (0.69f, -22f), (0.77f, 16f), (0.85f, 0f))
            .Event(0.02f, nameof(CookResultDishView.OnPlayFailedSe));
        DropLetters(clip, letterCount, firstLetter, letterGap, 0.32f);
        return clip.Event(end, nameof(CookResultDishView.OnEndFailedAnimation)).Build();
    }

    // Each letter waits above the banner, fades in as it drops, bounces once and lands with its sound.
    private static void DropLetters(AnimationClipBuilder clip, int letterCount, float first, float gap, float fall)
    {
        for (var i = 0; i < letterCount; i++)
        {
            var start = first + (gap * i);
            clip.Alpha(Letter(i), (0f, 0f), (start, 0f), (start + 0.08f, 1f))
                .LocalY(Letter(i), (0f, LetterDrop), (start, LetterDrop), (start + fall, 0f), (start + fall + 0.06f, 24f), (start + fall + 0.12f, 0f))
                .Event(start + fall, nameof(CookResultDishView.OnLetterFall));
        }
    }

    private static string Letter(int i) => "Banner/Letter" + i;
}
