namespace Omnideck.App.Views;

/// <summary>Marks a node whose controls do not carry the game on, such as a speed selector or a pay table's handle.</summary>
public interface IIncidental;
