global using Tithe.Engine;
global using Routine = System.Collections.Generic.IEnumerator<Tithe.Engine.Wait>;
