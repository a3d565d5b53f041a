global using Routine = System.Collections.Generic.IEnumerator<Tithe.Engine.Wait>;
