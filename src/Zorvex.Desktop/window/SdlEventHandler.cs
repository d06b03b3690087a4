using SDL;

namespace Zorvex.Desktop;

/// <summary>Receives every event the window pumps, after the window has handled its own.</summary>
public delegate void SdlEventHandler(in SDL_Event e);
