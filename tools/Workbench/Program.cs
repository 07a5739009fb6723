// TODO
return 1;
