namespace Tessivan.Engine.UI.Layout;

/// <summary>The length a layout group asks for on one axis. A positive flexible is its claim on spare room.</summary>
public readonly record struct SizeHint(float Min, float Preferred, float Flexible);
