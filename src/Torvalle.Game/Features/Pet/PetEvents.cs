namespace Torvalle.Game.PetEvents;

/// <summary>The pet, its food or its potions have changed.</summary>
public sealed class UpdatePetUI : GameEventBase<UpdatePetUI>;
