namespace MarvoZindo.Game.Ui;

/// <summary>Another player's framed photo, which fades in over a spinner.</summary>
public sealed class PlayerPhoto : Component
{
    private const float FadeSeconds = 0.2f;

    private readonly SpriteView srImage;
    private readonly SpriteView srLoader;
    private Action? unsubscribe;

    public PlayerPhoto(float size) =>
        this.With(
            Kit.NavyInset(size, size),
            srLoader = Kit.Spinner(0.6f * size).Faded(0),
            srImage = Kit.Icon(null, size).Faded(0),
            Outline = new SpriteView("AtlasCommon/portrait-frame").Wide(1.16f * size)
        );

    public SpriteView Outline { get; }

    /// <summary>Loads a player's photo and name. The name is passed on as it is: show it through <see cref="RichText.Literal"/>.</summary>
    public void Load(AbsChargementUserInfos player, Action<string>? onName, Action<Sprite>? onPhoto = null)
    {
        Clear();
        Action<Sprite> show = Show + onPhoto;
        Action<Sprite> photoLoaded = photo => show(photo);
        unsubscribe = () => player.RemoveOnInfoLoaded(photoLoaded, onName);
        player.LoadInfos(photoLoaded, onName);
    }

    public void Show(Sprite photo)
    {
        srImage.Sprite = photo;
        Fade(photoAlpha: 1, spinnerDelay: 0);
    }

    /// <summary>Forgets the player, so that no late answer arrives, and brings the spinner back.</summary>
    public void Clear()
    {
        Unsubscribe();
        srImage.Sprite = null;
        Fade(photoAlpha: 0, spinnerDelay: FadeSeconds);
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        unsubscribe?.Invoke();
        unsubscribe = null;
    }

    private void Fade(float photoAlpha, float spinnerDelay)
    {
        srImage.KillFades();
        srLoader.KillFades();
        srImage.FadeTo(photoAlpha, FadeSeconds);
        srLoader.FadeTo(1 - photoAlpha, FadeSeconds).After(spinnerDelay);
    }
}
