namespace Gambolia.Kit;

/// <summary>A label of our own: Chinese, with a small English line beneath unless that is empty.</summary>
public readonly record struct Caption(string Chinese, string English = "");
