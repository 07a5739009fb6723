namespace MarvoZindo.Game.Ui;

/// <summary>Locates the icons in a text, for rewards to fly from or to.</summary>
public static class FindPositionInText
{
    /// <summary>The world position of the first inline sprite with this index (-1: any), or else the label's.</summary>
    public static Vector3 FindFirstSprite(Label txt, int spriteNum = -1)
    {
        foreach (ref readonly var character in txt.Characters)
        {
            if (character.SpriteIndex is { } index && (spriteNum == -1 || index == spriteNum))
                return txt.Node.Position + character.Quad.Center * txt.Node.WorldScale.X;
        }
        return txt.Node.Position;
    }
}
