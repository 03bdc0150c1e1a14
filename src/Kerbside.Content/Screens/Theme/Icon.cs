// The package is referenced under an alias, since its root namespace would hide the engine's Material.
extern alias Icons;

global using Icon = Icons::Material.Icons.MaterialIconKind;
