namespace MarvoZindo.Engine;

/// <summary>Which way up the device is held.</summary>
public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    Landscape,
}
