namespace MarvoZindo.Game.Ui;

/// <summary>The icons of the currencies, each one unit square.</summary>
public static class Icons
{
    public static Sprite Gem => "AtlasCommon/icon/gem";
    public static Sprite Gold => "AtlasCommon/icon/gold";
    public static Sprite Rum => "AtlasCommon/icon/rum";
    public static Sprite Token => "AtlasCommon/icon/token";
    public static Sprite Piggy => "AtlasCommon/icon/piggy";
}
