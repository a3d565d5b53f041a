global using SDL;
global using Tithe.Engine;
global using static SDL.SDL3;
