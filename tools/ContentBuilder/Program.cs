// TODO
return 0;
