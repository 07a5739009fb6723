/*
 * Derives its measures from the current screen and camera viewport whenever they are read, so they
 * need no refresh. OnStart records the size and orientation and sets the camera; OnEndOfFrame then
 * compares them with the screen every twelfth frame, raises the events and sets the camera again.
 * The world view has a fixed height, and its width follows from the ratio.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>The screen's measures in pixels and in world units. It letterboxes odd ratios and announces changes.</summary>
public sealed class ResolutionUtils : Component
{
    public const float SpriteTop = 6.76f;
    public const float SpriteBottom = -4.76f;
    public const float SpriteViewHeight = 11.55f;
    public const float SpriteViewDemiHeight = SpriteViewHeight / 2;
    public const float minAspectRatio = 0.427f;
    public const float maxAspectRatio = 0.8f;

    private const int FramesPerCheck = 12;

    private static Vector2 resolution;
    private static ScreenOrientation orientation;
    private static float ScreenRatio;

    private int t;

    public static event Action<Vector2>? OnResolutionChange;
    public static event Action? OnResolutionChangeSimple;
    public static event Action<ScreenOrientation>? OnOrientationChange;

    public static ResolutionUtils? Instance { get; private set; }

    public static int ScreenWidth => Screen.Width;
    public static int ScreenHeight => Screen.Height;
    /// <summary>
    /// A reported density outside 25 to 5000 is taken as unusable and replaced by 180, which also
    /// keeps the division in DeviceDiagonalSizeInInches from meeting zero.
    /// </summary>
    public static float DPI => Screen.Dpi is >= 25 and <= 5000 ? Screen.Dpi : 180;
    /// <summary>
    /// Shrinks popups only on screens over nine inches: a diagonal of 12 gives 0.75.
    /// </summary>
    public static float PopupScale => Math.Min(9 / DeviceDiagonalSizeInInches(), 1);
    public static float PopupScale2 => Math.Min(10 / DeviceDiagonalSizeInInches(), 1);

    /// <summary>From pixels to the units of a canvas 1024 high.</summary>
    public static float ScreenScale => 1024f / ScreenHeight;
    /// <summary>
    /// The margin of 20 is added only where there is an inset. On a screen 2048 high, an inset of
    /// 100 gives 100 * 0.5 + 20 = 70.
    /// </summary>
    public static float SafeZoneTop => SafeTop > 0 ? SafeTop * ScreenScale + 20 : 0;
    public static float SafeZoneBottom => SafeBottom > 0 ? SafeBottom * ScreenScale + 10 : 0;
    public static int ViewHeight => (int)(Camera.Viewport.Height * ScreenHeight);
    public static int ViewWidth => (int)(Camera.Viewport.Width * ScreenWidth);
    public static float SpriteSafeZoneTop => SafeTop * SpriteScreenScale;
    public static float SpriteSafeZoneBottom => SafeBottom * SpriteScreenScale;
    public static float SpriteTopSafe => SpriteTop - SpriteSafeZoneTop;
    public static float SpriteBottomSafe => SpriteBottom + SpriteSafeZoneBottom;
    /// <summary>
    /// Shorter side over longer, so that turning the device does not change it. 1080 by 1920 gives
    /// 0.5625, and a SpriteViewWidth of about 6.5.
    /// </summary>
    public static float ViewRatio =>
        Math.Clamp(
            (float)Math.Min(ScreenWidth, ScreenHeight) / Math.Max(ScreenWidth, ScreenHeight),
            minAspectRatio,
            maxAspectRatio
        );
    public static float SpriteViewWidth => ViewRatio * SpriteViewHeight;
    public static float ScreenPixelToSpriteRatio => SpriteViewHeight / ScreenHeight;

    /// <summary>
    /// Divides by the height of the viewport, not of the screen, since the world's height is drawn
    /// inside the bars.
    /// </summary>
    private static float SpriteScreenScale => SpriteViewHeight / ViewHeight;
    private static float SafeTop => SafeBands.Top;
    private static float SafeBottom => SafeBands.Bottom;
    /// <summary>
    /// Upside down, the two insets change places. In the other orientations both count as zero.
    /// </summary>
    private static (int Top, int Bottom) SafeBands =>
        Screen.Orientation switch
        {
            ScreenOrientation.Portrait => Screen.Insets,
            ScreenOrientation.PortraitUpsideDown => (Screen.Insets.Bottom, Screen.Insets.Top),
            _ => (0, 0),
        };

    public static float DeviceDiagonalSizeInInches() => Screen.Size.Length() / DPI;

    /// <summary>The scale that fits something that wide into the view, up to a cap.</summary>
    public static float FitScale(float width, float cap = 1) => Math.Min(SpriteViewWidth / width, cap);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        (resolution, orientation) = (Screen.Size, Screen.Orientation);
        SetCamera();
    }

    protected override void OnEndOfFrame()
    {
        if (++t < FramesPerCheck)
            return;
        t = 0;

        if (resolution != Screen.Size)
        {
            // The game always fills the screen that it sees.
            Hey.LogError(
                string.Format(
                    "[ResolutionUtils] RESOLUTION CHANGE {0}x{1} - {2} - {3}",
                    ScreenWidth,
                    ScreenHeight,
                    true,
                    "FullScreen"
                )
            );
            resolution = Screen.Size;
            // Handlers run before SetCamera, so the viewport they read is still the previous one.
            OnResolutionChange?.Invoke(resolution);
            OnResolutionChangeSimple?.Invoke();
            SetCamera();
        }
        if (orientation != Screen.Orientation)
        {
            orientation = Screen.Orientation;
            OnOrientationChange?.Invoke(orientation);
        }
    }

    private static void SetCamera()
    {
        float ratio = (float)ScreenWidth / ScreenHeight;
        // The field starts at zero, so the first call gets through for ordinary ratios. Later,
        // differences under 0.01 leave the viewport alone.
        if (Math.Abs(ScreenRatio - ratio) < 0.01f)
            return;
        ScreenRatio = ratio;
        // Only one side is cut at a time. A ratio of 1 keeps 0.8 of the width and the full height;
        // a ratio of 0.4 keeps the full width and about 0.94 of the height.
        var share = new Vector2(Math.Min(maxAspectRatio / ratio, 1), Math.Min(ratio / minAspectRatio, 1));
        Camera.Viewport = Rect.Around(new Vector2(0.5f), share);
    }
}
