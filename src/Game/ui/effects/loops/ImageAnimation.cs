/*
 * Banks each frame's time in tActu and moves on one sprite for every imageDuration it holds,
 * wrapping at the list's end.
 */
namespace MarvoZindo.Game.Ui;

/// <summary>Loops a picture through sprites, skipping some after a long frame.</summary>
public sealed class ImageAnimation(SpriteView image, params Sprite[] listeImages) : Component
{
    private int ImgActu;
    private float tActu;

    public float imageDuration { get; set; } = 1f / 30;

    private int ImgCount => listeImages.Length;

    protected override void OnEnable() => image.Sprite = listeImages.FirstOrDefault();

    protected override void OnUpdate()
    {
        if (ImgCount == 0)
            return;
        // At 1/30 s a sprite, a 0.11 s frame advances three and carries 0.01 s over.
        for (tActu += Clock.Delta; tActu > imageDuration; tActu -= imageDuration)
        {
            ImgActu = (ImgActu + 1) % ImgCount;
            image.Sprite = listeImages[ImgActu];
        }
    }
}
