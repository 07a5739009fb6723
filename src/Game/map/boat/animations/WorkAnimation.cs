namespace MarvoZindo.Game.Map;

/// <summary>What plays while a part is being made: a dark overlay and a cycle of pictures, until it is ended or cancelled.</summary>
/// <remarks>Its pictures all wait for the cycle's first step, unless the animation shows one at once.</remarks>
public abstract class WorkAnimation : Component
{
    private static readonly Color Dim = new(0, 0, 0, 0.5f);

    private readonly Node[] pictures;
    private readonly float pictureSeconds;
    private Tween? minimum;
    private int current;
    private float shownFor;

    /// <summary>The overlay lies behind the boat, and everything else in front of it.</summary>
    protected WorkAnimation(Node[] pictures, float pictureSeconds)
    {
        (this.pictures, this.pictureSeconds) = (pictures, pictureSeconds);
        this.OnLayer(Layers.Front, 32).With(Overlay = new Plate(40, 40, Dim).OnLayer(Layers.Front, 29).Hidden());
        HidePictures();
    }

    public bool IsPlaying { get; private set; }

    protected Plate Overlay { get; }

    public void CancelAnimation()
    {
        minimum?.Kill();
        IsPlaying = false;
        StopAnims();
    }

    protected void Begin(bool overlay, float minimumSeconds, Action? OnMinComplete)
    {
        IsPlaying = true;
        Overlay.KillFades();
        Overlay.Tinted(Dim).Faded(0).SetActive(true);
        if (overlay)
            Overlay.FadeTo(Dim.A, 0.1f);
        minimum = Tween.Pause(minimumSeconds, this).Unscaled().Then(() => OnMinComplete?.Invoke());
    }

    /// <summary>Starts the cycle on a picture drawn at random, shown at once.</summary>
    protected void ShowRandomPicture()
    {
        shownFor = 0;
        ShowPicture(Rng.Range(0, pictures.Length));
    }

    /// <summary>Flashes, lingers and clears.</summary>
    protected void End(Color flash, float linger, float fade, Action then)
    {
        IsPlaying = false;
        HidePictures();
        SFXBateauManager.PlayFX(SFXBateauManager.BateauSFX.FinConstructionBling);
        if (Overlay.Alpha == 0)
            Tween.Pause(0.3f + linger + fade, this).Then(then);
        else
            Overlay
                .ColorTo(flash, 0.15f)
                .Then(() => Overlay.ColorTo(Dim, 0.15f).Then(() => Overlay.FadeTo(0, fade).After(linger).Then(then)));
    }

    protected virtual void StopAnims()
    {
        current = 0;
        Overlay.SetActive(false);
        HidePictures();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || (shownFor += Clock.Delta) < pictureSeconds)
            return;
        shownFor = 0;
        ShowPicture((current + 1) % pictures.Length);
    }

    private void ShowPicture(int index)
    {
        current = index;
        for (int i = 0; i < pictures.Length; i++)
            pictures[i].SetActive(i == index);
    }

    private void HidePictures()
    {
        foreach (Node picture in pictures)
            picture.SetActive(false);
    }
}
