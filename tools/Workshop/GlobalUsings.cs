global using Brindlewick.Game.UI.Buttons;
global using Brindlewick.Game.UI.Common;
global using Brindlewick.Game.UI.PopUps;
global using Brindlewick.Game.UI.Scenes;
global using Brindlewick.Game.UI.Theming;
global using Brindlewick.Workshop.Driving;
