/*
 * Handles the profile photo: showing the saved one, and replacing it from the camera or the
 * gallery. A tap on the photo unfolds two source buttons, PickFrom gets a path, OnPicPath loads
 * and checks the picture, and Cropped puts the chosen square on show. SetImage is where the shown
 * picture and its source change together, and the save logic reads both. The picker answers
 * through callbacks that can arrive after the popup is gone, so those steps test IsAlive.
 */
using static MarvoZindo.Game.App.ModelTexte;
using static MarvoZindo.Game.Social.IPicturePicker;

namespace MarvoZindo.Game.Social;

public sealed partial class PopUpProfilSocial
{
    private const string LoadOverlay = "loadimage";
    private const string CropOverlay = "cropping";
    private const int SmallestSide = 100;
    private const int LargestLoaded = 4096;
    private const int LargestCropped = 1024;

    private readonly ImagesLoader Loader = AmiUGC.CreateLoader();
    /// <summary>
    /// Address of the photo saved on the server, or null without one. HasNewPicture compares the
    /// selected source with it.
    /// </summary>
    private string? ImageOrig;
    /// <summary>
    /// Where the shown picture came from: the server address or a device path. Null while the
    /// placeholder is shown.
    /// </summary>
    private string? SelectedImageLoaded;
    /// <summary>
    /// The picture on show, which SaveDatas encodes when it is new.
    /// </summary>
    private Picture? PreviousTex;

    private static IPicturePicker Picker => Platform.Get<IPicturePicker>();

    /// <summary>
    /// Drops pending downloads and an open cropper, whose answers would otherwise come back to a
    /// destroyed popup.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Loader.RemoveAll();
        Picker.CancelCrop();
    }

    private void InitPicture()
    {
        (FondPopup.doFX, FondPopup.action) = (false, HideBoutonsImage);
        BtnImage.action = ShowBoutonsImage;
        BoutonTakePic.action = () => PickFrom(Source.Camera, "TakePic", refusalText: 1324).Forget();
        BoutonChoosePic.action = () => PickFrom(Source.Gallery, "ChoosePic", refusalText: 1328).Forget();
        foreach (BoutonSprite source in (BoutonSprite[])[BoutonTakePic, BoutonChoosePic])
        {
            source.SetBaseScale(SourceScale);
            // The sources start folded: invisible at scale 0, and without a collider so that they
            // can't catch taps meant for the photo.
            source.Scaled(0).DisableCollider();
        }
        photo.Clear();
        ImageOrig = ModelProfilSocial.HasPic
            ? ParamServeur.GetUrlImageUGC(ModelProfilSocial.UGCID, ModelProfilSocial.VersionPic)
            : null;
        // Without a saved photo the placeholder appears at once; otherwise the photo stays cleared
        // until the download answers.
        if (string.IsNullOrEmpty(ImageOrig))
            SetImage(null, null);
        else
            Loader.AddToLoad(ImageOrig, picture => SetImage(picture, ImageOrig));
    }

    /// <summary>
    /// A null picture also clears the source, so a failed download counts neither as a new picture
    /// nor as one ready to save. The buttons are refreshed because both answers may have changed.
    /// </summary>
    private void SetImage(Picture? tex, string? source)
    {
        (PreviousTex, SelectedImageLoaded) = (tex, tex == null ? null : source);
        photo.Show(tex == null ? GameController.ImgUGCEmpty : SpriteUtils.CreateFBImg(tex));
        SetBouton();
    }

    /// <summary>
    /// The collider goes off before the delay, so the button can't be tapped while it waits or
    /// shrinks. Killing running tweens stops an unfinished Unfold from pulling the other way.
    /// </summary>
    private static void Fold(BoutonSprite button, float delay)
    {
        button.KillTweens();
        button.DisableCollider();
        // The pointer leaving would bring it back to its rest scale.
        button.doFX = false;
        button.ScaleTo(0, 0.2f).Ease(InBack).After(delay);
    }

    /// <summary>
    /// The collider returns only when the tween ends. A delay of 0.3 and a duration of 0.2 make the
    /// button tappable after 0.5 seconds.
    /// </summary>
    private static void Unfold(BoutonSprite button, float scale, float delay)
    {
        button.KillTweens();
        button.doFX = true;
        button.ScaleTo(scale, 0.2f).Ease(OutBack).After(delay).Then(button.EnableCollider);
    }

    private void ShowBoutonsImage()
    {
        if (IsLocked)
        {
            ShowMessageEditionImpossible();
            return;
        }
        txt_erreur_img.SetActive(false);
        Fold(BtnImage, 0);
        Unfold(BoutonChoosePic, SourceScale, 0.2f);
        Unfold(BoutonTakePic, SourceScale, 0.3f);
    }

    /// <summary>
    /// Plays the opening in reverse: camera at once, gallery after 0.1, photo after 0.4, when both
    /// sources are gone. The targets are fixed scales, so calling it with the sources already
    /// folded leaves everything at its rest size.
    /// </summary>
    private void HideBoutonsImage()
    {
        Unfold(BtnImage, PhotoScale, 0.4f);
        Fold(BoutonChoosePic, 0.1f);
        Fold(BoutonTakePic, 0);
    }

    /// <param name="token">Keeps the game from restarting when the player comes back from the picker.</param>
    private async Task PickFrom(Source source, string token, int refusalText)
    {
        txt_erreur_img.SetActive(false);
        HideBoutonsImage();
        // Leaves before the overlay and the restart token are taken, so there is nothing to
        // release on this path.
        if (!Picker.IsAllowed(source))
        {
            NativeDialogs.AfficheDialogueOuiNon(
                GetTexte(1323),
                GetTexte(refusalText),
                GetTexte(1325),
                GetTexte(1326),
                Picker.OpenSettings,
                forceAffichage: true
            );
            return;
        }
        ScreenLoader.ShowOverlay(LoadOverlay);
        await AsyncUtils.Delay(500);
        InactivityChecker.PreventResetAfterFocusIn(token);
        // The popup may have been destroyed during the delay. Then, or when the request is
        // refused, Picked gets an empty path, so that the token and the overlay are released in
        // one place.
        if (IsAlive && Picker.Request(source))
            Picker.Pick(source, GetTexte(1310), Picked);
        else
            Picked("");

        void Picked(string path)
        {
            // Both releases come before the IsAlive test, since they affect the whole game and not
            // just this popup.
            InactivityChecker.StopPreventResetAfterFocusIn(token);
            ScreenLoader.HideOverlay(LoadOverlay);
            if (IsAlive && !string.IsNullOrWhiteSpace(path))
                OnPicPath(path);
        }
    }

    private void OnPicPath(string path)
    {
        Hey.LogSTD("[PopupProfilSocial] OnPicPath", path);
        const string Retry = "FAILED TEXTURE NULLE RETRY WITHOUT SIZE LIMIT";
        Picture? tex = Picker.Load(path, LargestLoaded);
        // A null picture counts as side 0 and is retried too. The limit itself can make a long
        // picture too thin: 8000 by 150 shrinks to about 4096 by 77, while the second load,
        // without a limit, keeps the 150.
        if (ShortSide(tex) < SmallestSide)
        {
            Hey.LogError("[PopupProfilSocial] OnPicPath limit 4096", path, Retry);
            tex?.Dispose();
            tex = Picker.Load(path);
            if (ShortSide(tex) < SmallestSide)
                Hey.LogError("[PopupProfilSocial] OnPicPath mo limit", path, Retry);
        }
        // A side of exactly the smallest is not retried, and not taken either.
        if (tex == null || ShortSide(tex) <= SmallestSide)
        {
            tex?.Dispose();
            return;
        }
        Hey.LogSTD("[PopupProfilSocial] OnPicPath OK", path, tex.Height, tex.Width);
        ScreenLoader.ShowOverlay(CropOverlay);
        // The full picture has to live until the cropper answers, so the callback carries it to
        // Cropped, which disposes of it.
        Picker.Crop(tex, LargestCropped, GetTexte(1327), GetTexte(39), cropped => Cropped(tex, cropped, path).Forget());

        static int ShortSide(Picture? picture) => picture == null ? 0 : Math.Min(picture.Width, picture.Height);
    }

    private async Task Cropped(Picture whole, Picture? cropped, string path)
    {
        if (IsAlive && cropped != null)
        {
            Hey.LogSTD("CROP RESULT", cropped.Width, cropped.Height);
            // Cancels a download of the saved photo that is still running, which would otherwise
            // replace the new picture when it arrived.
            Loader.RemoveAll();
            // The device path becomes the source. It differs from the server address, so
            // HasNewPicture turns true.
            SetImage(cropped, path);
        }
        else
            cropped?.Dispose();
        // Reached on success, on cancel and after the popup is gone, so the full picture and the
        // overlay are released in each case.
        await AsyncUtils.Delay(500);
        whole.Dispose();
        ScreenLoader.HideOverlay(CropOverlay);
    }
}
