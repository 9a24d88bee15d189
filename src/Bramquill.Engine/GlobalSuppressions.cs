using System.Diagnostics.CodeAnalysis;

// The engine's members that the game calls by their given names keep those names and shapes, though the
// analyzers would have them otherwise.

// Plain values whose parts the game reads and sets one by one (colour.a = 0.5f, padding.left = 8): fields,
// so that a part of a value held in a field or a list can be set in place.
[assembly: SuppressMessage("Design", "CA1051", Scope = "type", Target = "~T:Bramquill.Engine.Color", Justification = "A value set channel by channel.")]
[assembly: SuppressMessage("Design", "CA1051", Scope = "type", Target = "~T:Bramquill.Engine.Color32", Justification = "A value set channel by channel.")]
[assembly: SuppressMessage("Design", "CA1051", Scope = "type", Target = "~T:Bramquill.Engine.RectOffset", Justification = "A value set edge by edge.")]
[assembly: SuppressMessage("Design", "CA1051", Scope = "member", Target = "~F:Bramquill.Engine.LayoutGroup.padding", Justification = "Its edges are set in place.")]
[assembly: SuppressMessage("Design", "CA1051", Scope = "type", Target = "~T:Bramquill.Engine.CustomMesh", Justification = "The game fills the mesh's arrays by their given names.")]
[assembly: SuppressMessage("Design", "CA1051", Scope = "member", Target = "~F:Bramquill.Engine.WaitUntil.condition", Justification = "A given name.")]

// Given names that differ from a neighbour by case only, or end as the analyzers reserve for delegates.
[assembly: SuppressMessage("Naming", "CA1708", Scope = "type", Target = "~T:Bramquill.Engine.Material", Justification = "MainTexture names the key; mainTexture is the picture under it.")]
[assembly: SuppressMessage("Naming", "CA1708", Scope = "type", Target = "~T:Bramquill.Engine.TextField", Justification = "OnValidateInput is the check's type; onValidateInput the check.")]
[assembly: SuppressMessage("Naming", "CA1711", Scope = "type", Target = "~T:Bramquill.Engine.IEventHandler", Justification = "The root of the pointer handlers, named as they are.")]

// An instance member by its given name, though it reaches only the event system.
[assembly: SuppressMessage("Performance", "CA1822", Scope = "member", Target = "~M:Bramquill.Engine.TextField.DeactivateInputField", Justification = "The game calls it on its field.")]
