/*
 * Shows a message bubble that pops open and shrinks away by tweening its scale. The constructor
 * builds it at scale 0; Open fills in the texts and the callback, activates the node and grows it
 * to ScaleOpened. A press on the background only closes it, while the button runs the callback
 * first. IsOpen changes at once, but the node stays active until the shrink ends.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>A bubble with a message and perhaps a button. Its node is at the tip of its tail, under the bubble.</summary>
public sealed class Infobulle : Component
{
    private const float PopTime = 0.2f;

    private readonly Label Texte;
    private readonly Label TexteBouton;
    private Action? OnClickButton;

    public Infobulle(float width = 4.6f, float height = 2.3f)
    {
        const float Tail = 0.24f;
        this.Scaled(0)
            .With(
                BGBouton = new BoutonSprite { doFX = false, Pressed = Close }
                    .Wearing(Kit.Bubble(width, height))
                    .At(0, Tail + height / 2),
                new SpriteView("AtlasCommon/panel/bubble-tail").At(0, Tail + 0.02f),
                Texte = Kit.Body(width - 0.5f, height - 1.15f, 26).At(0, Tail + height / 2 + 0.4f),
                Bouton = Kit.Button(Hue.Green, 2.6f, out TexteBouton, 0.68f).At(0, Tail + 0.54f)
            );
        Bouton.action = OnButtonClicked;
    }

    public BoutonSprite Bouton { get; }
    public BoutonSprite BGBouton { get; }
    public float ScaleOpened { get; set; } = 1;

    private bool IsOpen { get; set; }

    public void Open(string texte, string? bouton = null, Action? onClick = null)
    {
        (IsOpen, Texte.Text, OnClickButton, TexteBouton.Text) = (true, texte, onClick, bouton ?? "");
        SetActive(true);
        TexteBouton.SetActive(bouton != null);
        // Stops a shrink still under way before growing again.
        this.KillTweens();
        this.ScaleTo(ScaleOpened, PopTime).Ease(OutBack);
    }

    public void Close()
    {
        IsOpen = false;
        this.KillTweens();
        this.ScaleTo(0, PopTime).Ease(InBack).Then(() => SetActive(false));
    }

    public void OnButtonClicked()
    {
        OnClickButton?.Invoke();
        // Cleared so that another click during the shrink does not run it twice.
        OnClickButton = null;
        Close();
    }

    /// <summary>
    /// Follows IsOpen, so a bubble opened before this runs stays visible.
    /// </summary>
    protected override void OnCreate() => SetActive(IsOpen);
}
