global using Tithe.Engine;
global using Tithe.Game;
