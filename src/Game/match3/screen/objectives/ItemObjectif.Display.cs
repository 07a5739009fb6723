/*
 * Holds what a counter looks like in each state: hidden before its picture lands, counting, locked
 * behind a producer, or ticked off. Count, padlock and tick share one spot, so these methods
 * switch them on and off against each other. StampTick ends in ShowCompleted, the same final look
 * that a silent completion sets at once.
 */
namespace MarvoZindo.Game.Match3;

public sealed partial class ItemObjectif
{
    private const float CountScale = 0.05f;
    private const float DoneY = -0.18f;
    private const float DoneScale = 1.25f;

    private const float CountX = 0.45f;
    private const float FrameScale = 1.35f;
    private const float CountMargin = 0.06f;

    /// <summary>Sizes the frame, and ends the count at its inner right edge, so that a long count grows over the picture.</summary>
    public void AdapteCadre(bool large)
    {
        float width = large ? 1.52f : 1.3f;
        cadre.Sized(width, FrameHeight);
        // The label's pivot is its right edge, and its parent already stands at CountX, hence the
        // subtraction. The large frame gives 1.52 * 1.35 / 2 - 0.06 - 0.45 = 0.516.
        nbObj.At(width * FrameScale / 2 - CountMargin - CountX, 0);
    }

    /// <summary>Shows the counter, now that its picture has landed on it.</summary>
    public void AnimAfficheObjectif()
    {
        parentItems.SetActive(true);
        CallAfter(
            0.1f,
            () =>
            {
                fxcomplete.Play();
                Cadenas.SetActive(WaitsOnProducer);
                nbObj.SetActive(!WaitsOnProducer);
            }
        );
    }

    private void HideObjectifs()
    {
        parentItems.SetActive(false);
        nbObj.SetActive(false);
        Cadenas.SetActive(false);
    }

    private void ShowPadlock()
    {
        // With isAnimObjectif set, showing the padlock is left to AnimAfficheObjectif, when the
        // picture lands.
        if (!isAnimObjectif)
            Cadenas.SetActive(true);
        nbObj.SetActive(false);
    }

    private void ChangeCouleurObj() => Flash(new Color(0, 1, 0));

    private void ChangeCouleurObjRouge() => Flash(new Color(1, 0, 0));

    private void Flash(Color color)
    {
        if (completed)
            return;
        // Clears the previous flash, so that quick successive counts do not pull the scale and
        // colour two ways.
        nbObj.KillFades();
        nbObj.KillTweens();
        nbObj.Color = color;
        nbObj.Flicker(CountScale).ScaleTo(0.2f, 0.2f).Then(() => PlayIfIdle(fxNbObj));
        // Starts at 0.15 s, just before the growth ends, and leaves the count small and white
        // after 0.25 s.
        nbObj.ScaleTo(CountScale, 0.1f).After(0.15f).Then(() => nbObj.Color = Color.White);
    }

    private void ShowCompleted()
    {
        if (ItemObjectifInGame)
            parentItems.At(0, DoneY).Scaled(DoneScale);
        Tick.SetActive(true);
        TickMove.SetActive(false);
    }

    /// <summary>
    /// The big tick swells for 0.25 s, then drops onto the counter for another 0.25 s, where the
    /// small tick replaces it. The picture has already settled at DoneY and DoneScale by then, so
    /// ShowCompleted causes no jump.
    /// </summary>
    private void StampTick()
    {
        const float Step = 0.25f;

        TickMove.KillTweens();
        TickMove.Scaled(3.5f).SetActive(true);
        TickMove.Position = new(0, 2, 0);
        TickMove.ScaleTo(5.5f, Step);
        TickMove.LocalMoveTo(Vector3.Zero, Step).After(Step);
        TickMove
            .ScaleTo(0.7f, Step)
            .After(Step)
            .Then(() =>
            {
                ShowCompleted();
                PlayIfIdle(fxcomplete);
            });
        parentItems.KillTweens();
        parentItems.ScaleTo(1.35f, 0.15f).Then(() => parentItems.ScaleTo(DoneScale, 0.115f));
        parentItems.LocalMoveYTo(DoneY, 0.02f);
    }

    private static void PlayIfIdle(Emitter effect)
    {
        if (!effect.IsPlaying)
            effect.Play();
    }
}
