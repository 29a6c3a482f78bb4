namespace Velmora.Server;

/// <summary>A setting that the server cannot start with. The message is one line that names it.</summary>
public sealed class SettingsException(string message) : Exception(message);
