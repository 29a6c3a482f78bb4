/*
 * Puts the file name and line before a fault's message.
 */
namespace Velmora.Engine.Audio;

public sealed class ScoreException(string fileName, int line, string fault) : FormatException($"{fileName}, line {line}: {fault}");
