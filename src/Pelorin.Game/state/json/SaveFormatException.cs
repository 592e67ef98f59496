namespace Pelorin.Game.State;

/// <summary>A stored text that is not JSON, or not of the shape its record expects.</summary>
public sealed class SaveFormatException(string message, Exception? inner = null) : Exception(message, inner);
