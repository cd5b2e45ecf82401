using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using Velto.View;

namespace Velto.SceneData;

/// <summary>
/// The camera mode's pieces in the home scene: the camera picture between the room's background and its
/// characters, and in the home's controls the launch button (under the home's four buttons) and, while
/// the camera is on, the shutter at the bottom and the close button at the top left. Both sets of camera
/// controls start hidden: only an initialised camera shows them.
/// </summary>
internal static class HomeWebCamPanelBuilder
{
    public static HomeWebCamView Build(GameObject owner, Transform room, RectTransform controls)
    {
        var view = owner.AddComponent<HomeWebCamView>();
        var picture = RectTransform.Create("CameraPicture", room, Vector2.Zero, room.GetComponent<CanvasScaler>()!.referenceResolution);
        var image = picture.gameObject.AddComponent<RawImage>();
        image.raycastTarget = false;
        image.enabled = false;
        view.rawImageTexture = image;
        view.rawImageRectTr = picture;
        view.screenShotUiCanvasGroup = controls.gameObject.AddComponent<CanvasGroup>();

        var off = HiddenGroup("CameraOff", controls);
        view.webCamOffCanvasGroup = off;
        view.launchCameraButton = HomeSceneBuilder.RoundButton(off.transform, "LaunchCameraButton", HomeSceneBuilder.ButtonColumnAt(4), 170, "icon_camera", "カメラ");

        var on = HiddenGroup("CameraOn", controls);
        view.webCamOnCanvasGroup = on;
        var shutter = HomeSceneBuilder.RoundButton(on.transform, "TakePhotoButton", new Vector2(0, 260), 240, "icon_camera", "とる");
        Anchor(shutter.transform, new Vector2(0.5f, 0));
        view.takePhotoButton = shutter;
        var close = HomeSceneBuilder.RoundButton(on.transform, "CloseCameraButton", new Vector2(130, -150), 170, "button_close", "もどる");
        Anchor(close.transform, new Vector2(0, 1));
        view.closeCameraButton = close;
        return view;
    }

    private static CanvasGroup HiddenGroup(string name, Transform parent)
    {
        var rect = RectTransform.Create(name, parent, Vector2.Zero, Vector2.Zero);
        rect.Stretch();
        var group = rect.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        group.interactable = false;
        group.blocksRaycasts = false;
        return group;
    }

    private static void Anchor(Transform transform, Vector2 anchor)
    {
        var rect = (RectTransform)transform;
        rect.anchorMin = rect.anchorMax = anchor;
    }
}
