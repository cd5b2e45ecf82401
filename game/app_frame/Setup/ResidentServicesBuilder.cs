using System.Numerics;
using Common.Util;
using Engine.Objects;
using Engine.Particles;
using Engine.Rendering;
using Engine.Resources;
using Velto.Common.UI;
using Velto.Setup;

namespace Velto.SceneData;

/// <summary>
/// The run-long services of "Setup" that have something on screen: the world camera with its shake, the UI
/// event system's owner and the tap effect, which draws above every screen but under the loading panel.
/// </summary>
public static class ResidentServicesBuilder
{
    // Above the screens' canvases, below the loading panel's, so a busy cover hides the sparkles too.
    private const int TapEffectSortingOrder = 900;

    // The camera looks at the playfield from the usual distance; the shake writes around this rest position.
    private static readonly Vector3 CameraRest = new(0, 0, -10);

    public static void Build()
    {
        BuildCamera();
        _ = new GameObject(nameof(EventSystem), typeof(EventSystem));
        BuildTapEffect();
    }

    private static void BuildCamera()
    {
        var go = new GameObject(nameof(MainCamera));
        go.transform.localPosition = CameraRest;
        var camera = go.AddComponent<Camera>();
        var shake = go.AddComponent<ShakeableTransform>();
        shake.initPos = CameraRest;
        var main = go.AddComponent<MainCamera>();
        main.mainCamera = camera;
        main.shakeableTransform = shake;
    }

    private static void BuildTapEffect()
    {
        var manager = new GameObject(nameof(ScreenTapEffectManager)).AddComponent<ScreenTapEffectManager>();
        var canvas = UiFactory.Canvas("TapEffectCanvas", TapEffectSortingOrder);
        canvas.transform.SetParent(manager.transform);
        var rect = RectTransform.Create("TapEffect", canvas.transform, Vector2.Zero, new Vector2(10, 10));
        rect.anchorMin = rect.anchorMax = Vector2.Zero;
        var effect = rect.gameObject.AddComponent<UiParticleSystem>();
        var emitter = effect.emitter;
        emitter.playOnAwake = false;
        emitter.duration = 0.4f;
        emitter.bursts.Add(new ParticleBurst(0, 10));
        emitter.startLifetime = new MinMax(0.3f, 0.5f);
        emitter.startSpeed = new MinMax(4f, 8f);
        emitter.startSize = new MinMax(0.5f, 0.9f);
        emitter.sizeOverLifetime = (1f, 0.2f);
        emitter.colorOverLifetime = (Color.white, new Color(1f, 0.85f, 0.4f, 0f));
        emitter.sprite = Resources.Load<Sprite>("Image/UI/Common/particle_sparkle");
        manager.tapEffect = effect;
        manager.tapEffectTr = rect;
        manager.tapParticle = effect;
    }
}
