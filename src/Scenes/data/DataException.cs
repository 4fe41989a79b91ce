namespace Sixfold.Scenes;

/// <summary>A fault in a data file. The message names the file, the line and the field.</summary>
public sealed class DataException(string message) : Exception(message);
