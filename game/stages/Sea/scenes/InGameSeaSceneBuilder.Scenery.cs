/*
 * Builds the sea stage's scenery in code: the two-picture backdrop, the bubble emitter and the
 * octopus with its ink blots. BuildScene calls BuildBackground, BuildBubbles and BuildOctopus once
 * each; the bubbles then run on their own, while the background and octopus views are returned so
 * that BuildScene can hand them to the presenter. The octopus is spread over two trees: its body
 * is a world sprite, its ink lies on the canvas passed in, and TakoGimmickView holds references to
 * both.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Objects;
using Engine.Particles;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Velto.SceneData;
using Velto.View.InGameSea;

namespace Velto.Stages.SceneData;

public sealed partial class InGameSeaSceneBuilder
{
    /// <summary>The sea pictures the containers take turns with.</summary>
    public const int SeaSpriteCount = 3;

    /// <summary>The ink blots' side on the canvas: five of them spread as the octopus throws them cover most of the screen.</summary>
    public static readonly Vector2 BlotSize = new(900, 900);

    private const int BubbleOrder = 10;
    /// <summary>
    /// Above BubbleOrder, so bubbles pass behind the octopus.
    /// </summary>
    private const int OctopusOrder = 28;
    private const int BlotCount = 5;

    /// <summary>How far the octopus swims in from where it comes into view, and the seconds of its visit.</summary>
    private const float OctopusReach = -1.7f;

    private static InGameSeaBgView BuildBackground()
    {
        var canvas = UiFactory.Canvas("SeaBackdrop", StageLayers.Backdrop);
        // Drawn through the camera, the canvas can lie behind the world's sprites; an overlay
        // canvas would cover them.
        canvas.renderMode = RenderMode.ScreenSpaceCamera;
        canvas.gameObject.AddComponent<InGameSeaPostProcessView>().effectMat = new Material("Underwater");
        var view = canvas.gameObject.AddComponent<InGameSeaBgView>();
        view.animSpeed = SeaScrollSpeed;
        // Gives bg_0, bg_1 and bg_2; a larger SeaSpriteCount needs further pictures numbered on
        // from there.
        view.bgSprites = SeaTemplates.Sprites([.. Enumerable.Range(0, SeaSpriteCount).Select(i => "bg_" + i)]);
        var (first, firstPicture) = Container(canvas.transform, "StageContainer1", 0);
        var (second, secondPicture) = Container(canvas.transform, "StageContainer2", -1);
        view.stageContainer1 = first;
        view.stageContainer2 = second;
        // Same order as the containers: index 0 is the picture inside stageContainer1, index 1 the
        // one inside stageContainer2.
        view.bgImage = [firstPicture, secondPicture];
        return view;
    }

    // A screen-high container whose bottom is <paramref name="bottom"/> screens up, its picture filling it.
    private static (RectTransform Container, Image Picture) Container(Transform parent, string name, int bottom)
    {
        var container = RectTransform.Create(name, parent, Vector2.Zero, Vector2.Zero);
        // Anchors are fractions of the parent, so 0 spans the screen itself and -1 spans from -1
        // to 0, directly beneath it. The two containers meet at the bottom edge without a gap.
        container.anchorMin = new Vector2(0, bottom);
        container.anchorMax = new Vector2(1, bottom + 1);
        var picture = UiFactory.FullScreenImage("Picture", container, SeaTemplates.Folder + "bg_0", Color.FromBytes(79, 163, 217));
        picture.raycastTarget = false;
        return (container, picture);
    }

    // Bubbles drift up from below the whole time, in front of the sea and behind the play.
    private static void BuildBubbles()
    {
        var go = new GameObject("Bubbles");
        // Lower than the height where urchins and foods are made, so bubbles also start out of
        // sight.
        go.transform.localPosition = new Vector3(0, -5.6f, 0);
        var particles = go.AddComponent<ParticleSystem>();
        particles.sortingOrder = BubbleOrder;
        var emitter = particles.emitter;
        emitter.loop = true;
        emitter.duration = 4f;
        // At 5 a second and at most 7 s of life, about 35 bubbles live at once, well under
        // maxParticles; a rate above roughly 8.5 could reach that cap.
        emitter.rateOverTime = 5f;
        emitter.radius = 2.4f;
        emitter.startLifetime = new MinMax(4f, 7f);
        emitter.startSpeed = new MinMax(1.4f, 2.6f);
        emitter.startSize = new MinMax(0.12f, 0.3f);
        emitter.direction = 90f;
        emitter.spread = 12f;
        emitter.maxParticles = 60;
        emitter.colorOverLifetime = (new Color(1f, 1f, 1f, 0.9f), new Color(1f, 1f, 1f, 0.2f));
        emitter.sprite = Resources.Load<Sprite>(SeaTemplates.Folder + "bubble");
    }

    // The octopus waits off the right edge; its attack swims it in, puffs it up for the shot and takes it away.
    private static TakoGimmickView BuildOctopus(Transform inkCanvas)
    {
        var root = new GameObject("Tako");
        root.transform.localPosition = TakoGimmickView.InitPos;
        // The clips move this child and find it by the name "Body", while the root keeps its place
        // at InitPos. Their x and y values are therefore offsets from InitPos, and a rename here
        // must be repeated in each clip track.
        var body = new GameObject("Body");
        body.transform.SetParent(root.transform, worldPositionStays: false);
        body.transform.localScale = new Vector3(0.6f, 0.6f, 1);
        var renderer = body.AddComponent<SpriteRenderer>();
        renderer.sprite = Resources.Load<Sprite>(SeaTemplates.Folder + "tako_0");
        renderer.sortingOrder = OctopusOrder;
        var swim = SeaTemplates.Sprites("tako_0");
        var shot = SeaTemplates.Sprites("tako_1");
        var animator = root.AddComponent<Animator>();
        // An attack lasts 6 s: the body reaches -1.7 at 0.8 s, stays until 4.8 s while bobbing,
        // and is back at 0 at 6 s, where the state falls back to Away. The shot picture shows for
        // one second, from 0.2 s before ShotDelay to 0.8 s after it, so it follows that constant
        // if it changes.
        animator.controller = new AnimatorControllerBuilder()
            .Trigger("Attack")
            .State("Away", new AnimationClipBuilder("Away", 0f).LocalX("Body", (0f, 0f)).Build())
            .State("Attack", new AnimationClipBuilder("Attack", 6f)
                .LocalX("Body", (0f, 0f), (0.8f, OctopusReach), (4.8f, OctopusReach), (6f, 0f))
                .LocalY("Body", (0f, 0f), (1.4f, 0.25f), (2.6f, -0.25f), (3.8f, 0.1f), (4.8f, 0f))
                .Steps<Sprite?>("Body", static (go, sprite) => go.GetComponent<SpriteRenderer>()!.sprite = sprite,
                    (0f, swim.FirstOrDefault()), (TakoGimmickView.ShotDelay - 0.2f, shot.FirstOrDefault()), (TakoGimmickView.ShotDelay + 0.8f, swim.FirstOrDefault()))
                .Build())
            .TransitionFromAny("Attack", w => w.Trigger("Attack"))
            .Transition("Attack", "Away", atEnd: true)
            .Default("Away")
            .Build();

        var mask = RectTransform.Create("InkBlots", inkCanvas, Vector2.Zero, Vector2.Zero);
        mask.Stretch();
        var group = mask.gameObject.AddComponent<CanvasGroup>();
        // The group hides all blots together until its alpha is raised, and lets touches through
        // even while the ink shows.
        group.alpha = 0;
        group.blocksRaycasts = false;
        group.interactable = false;
        var blots = new RectTransform[BlotCount];
        for (var i = 0; i < BlotCount; i++)
        {
            // The pictures alternate: ink_0, ink_1, ink_0, ink_1, ink_0. All blots start at the
            // same point.
            var blot = UiFactory.Image("Blot" + i, mask, Vector2.Zero, BlotSize, SeaTemplates.Folder + "ink_" + (i % 2), Color.FromBytes(30, 24, 44));
            blot.raycastTarget = false;
            blots[i] = blot.rectTransform;
        }

        var view = root.AddComponent<TakoGimmickView>();
        view.animator = animator;
        view.maskCanvasGroup = group;
        view.maskTrs = blots;
        view.encountSe = Resources.Load<AudioClip>("Audio/SE/tako_encount");
        view.sumiShotSe = Resources.Load<AudioClip>("Audio/SE/sumi_shot");
        return view;
    }
}
