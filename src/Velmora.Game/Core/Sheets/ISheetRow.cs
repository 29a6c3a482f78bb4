namespace Velmora.Game.Core.Sheets;

/// <summary>A row of a sheet. Its columns are its settable properties, named in lower case both in the sheet and in a save.</summary>
public interface ISheetRow;
