global using Tithe.Engine;
global using Tithe.Game;
global using Tithe.Playtest;
global using Routine = System.Collections.Generic.IEnumerator<Tithe.Engine.Wait>;
