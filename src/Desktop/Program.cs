// The window host arrives with the desktop back ends.
return 0;
