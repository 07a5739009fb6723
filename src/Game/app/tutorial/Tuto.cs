/*
 * Gives SpeechBubble a single text and its footer; SetData fills them, and DisplayTuto of the base
 * class then slides the bubble in and types them.
 */
namespace MarvoZindo.Game.App;

/// <summary>A tutorial bubble with one message.</summary>
public sealed class Tuto : SpeechBubble
{
    private readonly Label txtTuto;
    private readonly Label txtTutoContinue;
    private readonly Node parentContinue;
    private string mTextTuto = "";

    public Tuto() =>
        Page.With(txtTuto = Message(3.85f, 1.72f, 31).At(0, 0.2f), parentContinue = Footer(out txtTutoContinue));

    public bool Destroyed => !IsAlive;

    protected override (Label, string)[] Messages => [(txtTuto, mTextTuto)];
    protected override Label ContinueLine => txtTutoContinue;

    /// <param name="filleSprite">Whether the guide points.</param>
    public void SetData(string textTuto, bool aGauche, bool filleSprite, Action? onClose)
    {
        if (Destroyed)
            return;
        mTextTuto = textTuto;
        Prepare(aGauche, filleSprite, onClose);
        // The footer is not among the Messages that Prepare mirrors back, and Side is only right
        // once Prepare has run.
        parentContinue.SetScale(Side, 1);
    }
}
