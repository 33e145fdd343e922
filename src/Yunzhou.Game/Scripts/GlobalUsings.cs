global using NetWork;
