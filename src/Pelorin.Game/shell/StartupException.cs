namespace Pelorin.Game.Shell;

/// <summary>
/// A start-up step failed in a way the player can fix (a malformed settings file, a broken table).
/// The message is one sentence that the host prints as it is, without a stack trace.
/// </summary>
public sealed class StartupException(string sentence, Exception? inner = null) : Exception(sentence, inner)
{
    public string Sentence => Message;
}
