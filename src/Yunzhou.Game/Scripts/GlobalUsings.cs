global using NetWork;
global using Yunzhou.Engine.UI;
