namespace Pelorin.Desktop;

/// <summary>A start-up failure that the player can act on, told in one sentence without a stack trace.</summary>
public sealed class HostException(string sentence) : Exception(sentence);
