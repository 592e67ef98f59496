using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>
/// SIGINT and SIGTERM become SDL's quit event, so that a terminal's Ctrl+C or a shutdown closes the
/// game as its window's close button does: pause first, then a clean end.
/// </summary>
sealed unsafe class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] _registrations;

    QuitSignals(PosixSignalRegistration[] registrations) => _registrations = registrations;

    public static QuitSignals Catch()
    {
        static void Handle(PosixSignalContext context)
        {
            context.Cancel = true;
            var e = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
            SDL_PushEvent(&e);
        }
        return new QuitSignals([PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle), PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle)]);
    }

    public void Dispose()
    {
        foreach (var r in _registrations)
            r.Dispose();
    }
}
