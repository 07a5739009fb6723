/*
 * Loads a picture by URL and cross-fades between it and a spinning wheel. OfWinner and OfGift
 * choose the matching pair of load and cancel calls. SetUrlPhoto starts a load, and SetPhoto
 * receives the result.
 */
namespace MarvoZindo.Game.Treasure;

/// <summary>A downloaded picture on a card, and the wheel that stands in for it until it arrives.</summary>
public sealed class CardPhoto : Component
{
    private const float CrossFade = 0.2f;

    private readonly Action<string?, Action<Picture?>> load;
    private readonly Action<Action<Picture?>> cancel;

    private CardPhoto(Action<string?, Action<Picture?>> load, Action<Action<Picture?>> cancel, SpriteView photo)
    {
        (this.load, this.cancel) = (load, cancel);
        this.With(SrLoader = Kit.Spinner(1.1f).Faded(0), SrPhoto = photo.Faded(0));
    }

    public SpriteView SrPhoto { get; }
    public SpriteView SrLoader { get; }
    public float LoaderAlpha { get; set; } = 1;

    public static CardPhoto OfWinner() =>
        new(ControllerChargement.LoadImageGagnant, ControllerChargement.CancelLoadGagnant, new SpriteView());

    public static CardPhoto OfGift(float size) =>
        new(ControllerChargement.LoadImageCaverne, ControllerChargement.CancelLoadCaverne, Kit.Icon(null, size));

    public void SetUrlPhoto(string? url)
    {
        KillFades(complete: true);
        SrPhoto.FadeTo(0, CrossFade);
        // The wheel waits for the old picture to fade out.
        SrLoader.FadeTo(LoaderAlpha, CrossFade).After(CrossFade);
        // Drops the earlier request, so its picture does not land on the new one. Delegates to the
        // same method of the same object are equal, so SetPhoto can identify it.
        cancel(SetPhoto);
        load(url, SetPhoto);
    }

    public void SetPhoto(Picture? tex)
    {
        // The answer may come after the card is destroyed, or without a picture; then the wheel
        // stays.
        if (!IsAlive || tex is null)
            return;

        SrPhoto.Sprite = SpriteUtils.Create(tex);
        // Jumps pending fades to their ends, so the picture starts from 0 even if it arrives
        // within the first 0.2 seconds.
        KillFades(complete: true);
        SrPhoto.FadeTo(1, CrossFade);
        SrLoader.FadeTo(0, CrossFade);
    }

    public void UnloadPhoto()
    {
        KillFades(complete: false);
        SrPhoto.Sprite = null;
        cancel(SetPhoto);
    }

    protected override void OnDestroy() => UnloadPhoto();

    private void KillFades(bool complete)
    {
        SrPhoto.KillFades(complete);
        SrLoader.KillFades(complete);
    }
}
