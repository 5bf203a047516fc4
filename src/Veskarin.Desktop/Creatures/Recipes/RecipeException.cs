namespace Veskarin.Desktop.Creatures.Recipes;

/// <summary>A recipe cannot be built; the message says where and why, in words for whoever edits it.</summary>
public sealed class RecipeException(string message) : Exception(message);
