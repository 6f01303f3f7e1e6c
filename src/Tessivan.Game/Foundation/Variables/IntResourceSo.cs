namespace Tessivan.Game.Foundation.Variables;

/// <summary>A whole number with a maximum, such as energy.</summary>
public sealed class IntResourceSo(string name = "", int start = 0) : BaseVariableResourceSO<int>(name, start);
