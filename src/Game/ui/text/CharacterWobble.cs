/*
 * Rewrites the characters' alpha and depth each frame from the time since enabling, until all have
 * arrived: character i starts after i * 0.2 s and takes one second.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>Fades a label in, character by character, each time it is enabled.</summary>
public sealed class CharacterWobble(Label label) : Component
{
    private const float Stagger = 0.2f;
    private const float StartDepth = -10;

    private float time;

    protected override void OnEnable() => time = 0;

    protected override void OnUpdate()
    {
        // Tested before time advances, so one more frame past the end leaves the characters opaque
        // at depth 0.
        bool isOver = time > 1 + Stagger * label.Characters.Length;
        time += Clock.Delta;
        if (isOver)
            return;

        var text = label.EditCharacters();
        for (int i = 0; i < text.Length; i++)
        {
            float arrival = Math.Clamp(time - Stagger * i, 0, 1);
            text[i].Color = text[i].Color.WithAlpha(arrival);
            text[i].Quad = text[i].Quad.AtDepth((1 - arrival) * StartDepth);
        }
    }
}
