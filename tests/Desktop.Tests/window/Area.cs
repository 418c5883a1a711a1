namespace Redoubt.Tests;

/// <summary>A rectangle of the screen, in pixels from the top left of a screen <see cref="ScreenPicture.LayoutWidth"/> wide.</summary>
internal readonly record struct Area(int Left, int Top, int Width, int Height);
